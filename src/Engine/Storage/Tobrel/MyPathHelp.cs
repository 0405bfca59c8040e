/*
 * Joins parts with Path.Combine, where a rooted part discards those before it.
 */
namespace Tobrel;

public static class MyPathHelp
{
    public static string Combine(params ReadOnlySpan<string> parts) => Path.Combine(parts);
}
