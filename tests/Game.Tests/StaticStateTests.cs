/*
 * Reflects over the game's assemblies for static fields that can be reassigned, or that are
 * readonly but hold an array or a growable collection. The result is compared with an exact list,
 * so a new field of that kind fails the test by name.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plumtail.Game.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void No_static_field_can_carry_state_from_one_run_to_the_next()
    {
        var fields = new[] { typeof(App), typeof(GameScenes), typeof(Desktop.DesktopSession) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsGrowable(field.FieldType)));
        Assert.Equal(["App.current"], fields.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    /// <summary>
    /// Climbs through the declaring types, since a type nested in a generated one may carry no mark
    /// itself.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsGenerated(type.DeclaringType));

    private static bool IsGrowable(Type type) => type.IsArray ||
        type.IsClass && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent" && type.IsAssignableTo(typeof(IEnumerable));
}
