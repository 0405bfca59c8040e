namespace Plumtail.Game.Platform;

/// <summary>Finds enumeration members by name.</summary>
public static class EnumHelper
{
    /// <summary>The member of exactly that name, or the zero value if there is none.</summary>
    public static T ParseEnum<T>(string? value) where T : struct, Enum =>
        value is not null && Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : default;
}
