/*
 * Scans the C# files under src/Game as text and checks the quoted names against the shipped tables
 * and art. One test finds calls by pattern, pairs each quoted argument with the parameter at its
 * position through reflection, and lets Exists choose the table or the picture folder from that
 * parameter's name. The other looks for quoted paths that begin with an art folder. Both hand
 * their finds to AssertAllExist, which reports each missing name with its source file.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Plumtail.Game.Tests;

/// <summary>
/// Reads the game's source for a text key or a picture that is named there and not shipped, so that a slip shows without
/// anyone opening the screen it is on. What a quoted argument names is told by its parameter's name.
/// </summary>
public sealed partial class QuotedAssetTests : IDisposable
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
        | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The spaces around the pattern keep its quotes apart from the raw string's delimiters. They
    /// match nothing, as Call ignores pattern whitespace.
    /// </summary>
    private const string Quoted = """ "(?:[^"\\\n]|\\.)*" """;

    private readonly TableRun run = TableRun.Shipped();
    private readonly string root = RepositoryRoot();

    /// <summary>
    /// Constructors are filed under their type's name, because that is the word before the bracket
    /// in a new expression.
    /// </summary>
    private readonly ILookup<string, MethodBase> methods = typeof(GameScenes).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .ToLookup(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_text_key_and_icon_quoted_in_the_code_is_shipped() => AssertAllExist(QuotedArguments);

    [Fact]
    public void Every_picture_path_quoted_in_the_code_is_shipped()
    {
        var folders = Directory.GetDirectories(Path.Combine(root, "assets", "art")).Select(Path.GetFileName);
        // Skips interpolated strings and those continued with a plus, since their text is not the
        // whole path.
        var paths = new Regex($"""(?<!\$)"((?:{string.Join('|', folders)})/[\w/#-]+)"(?! \+)""");

        // A numbered series is named by its stem.
        AssertAllExist(code => paths.Matches(code).Select(match => match.Groups[1].Value)
            .Select(path => (path, IsPicture(path) || IsPicture(path + 1))));
    }

    private static bool IsPicture(string path) => Picture.Find(path) is not null;

    /// <summary>
    /// Climbs from the test binaries to the first folder that holds src/Game, and throws once there
    /// is no parent left.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Game")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        }

        return folder.FullName;
    }

    // The arguments are matched ahead, so that the calls nested in them are found too.
    [GeneratedRegex($$"""
        (?<owner>[\w)]*\??\.)? \b(?<name>\w+) \( (?=(?:
            (?<argument> (?> {{Quoted}} | [^"(){}\[\],] | (?<depth>[({\[]) | (?<-depth>[)}\]]) | (?(depth),|(?!)) )+ ) ,?
        )+ \) )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Call { get; }

    // The whole argument, or either branch of a choice.
    [GeneratedRegex("""(?:^|[?:])\s*"([^"]+)"(?=\s*(?:$|:))""")]
    private static partial Regex Literal { get; }

    private void AssertAllExist(Func<string, IEnumerable<(string Name, bool Exists)>> find)
    {
        var found = Directory.EnumerateFiles(Path.Combine(root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => find(File.ReadAllText(file)), (file, quoted) => (File: Path.GetFileName(file), quoted))
            .ToList();

        // Guards against a pattern that has stopped matching, which would otherwise pass with
        // nothing checked.
        Assert.NotEmpty(found);
        Assert.Empty(found.Where(use => !use.quoted.Exists).Select(use => $"{use.File}: {use.quoted.Name}"));
    }

    /// <summary>
    /// Arguments are split at the commas outside nested brackets, so in F(G("a", "b"), "c") the
    /// literal "c" has index 1 and is checked against F's second parameter, while G is matched as a
    /// call of its own. Overloads whose parameter names no asset give null and are dropped. With
    /// none left the literal is ignored; otherwise one overload that finds the asset is enough.
    /// </summary>
    private IEnumerable<(string Name, bool Exists)> QuotedArguments(string code) =>
        from call in Call.Matches(code)
        from argument in call.Groups["argument"].Captures.Index()
        from literal in Literal.Matches(argument.Item.Value)
        let name = literal.Groups[1].Value
        let verdicts = Overloads(call)
            .Select(method => Exists(name, method, method.GetParameters().ElementAtOrDefault(argument.Index)))
            .OfType<bool>()
            .ToList()
        where verdicts.Count > 0
        select (name, verdicts.Contains(true));

    /// <summary>
    /// Methods are looked up by bare name, so unrelated types can share one. A static method counts
    /// only when called without an owner or on its own class; an instance method counts on any
    /// owner, as the text does not tell its type.
    /// </summary>
    private IEnumerable<MethodBase> Overloads(Match call) => methods[call.Groups["name"].Value]
        .Where(method => !method.IsStatic || call.Groups["owner"].Value is "" || call.Groups["owner"].Value == Owner(method));

    private static string Owner(MethodBase method) => method.DeclaringType!.Name + ".";

    /// <summary>Null when the parameter names no asset.</summary>
    private bool? Exists(string name, MethodBase method, ParameterInfo? parameter) => parameter?.Name switch
    {
        _ when method.DeclaringType == typeof(MyPlatformManager) => null,
        "icon" => IsPicture("icons/" + name),
        "tip" or "lockedTip" or "tooDearTip" => run.Config.wlTiShiYu.GetItemByID(name) is not null,
        _ when method.Name is nameof(MyUIStaticManager.OpenWordTipsUI) or nameof(UIViewBase.OpenUIWithString) =>
            run.Config.wlTiShiYu.GetItemByID(name) is not null,
        "key" or "title" or "note" or "lockKey" or "valueKey" or "videoKey" => run.Config.wlUIWenZi.GetItemByID(name) is not null,
        _ => null,
    };
}
