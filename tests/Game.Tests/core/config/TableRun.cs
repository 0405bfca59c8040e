namespace Plumtail.Game.Tests;

/// <summary>A bare run of the app that does nothing but read tables: the shipped ones, or the few that a test writes.</summary>
internal sealed class TableRun : IDisposable
{
    private readonly MemorySink log = new();
    private readonly DirectoryInfo? folder;
    private readonly App app;

    private TableRun(DirectoryInfo? folder)
    {
        this.folder = folder;
        app = new App(new AppHost { LogSink = log, Assets = folder == null ? AssetLibrary.Shipped : new(folder.FullName) });
        Config = MyJsonConfigManager.Instance;
        Config.InitData();
    }

    public MyJsonConfigManager Config { get; }

    /// <summary>The error lines, without those about tables that the test did not write.</summary>
    public string[] Errors =>
    [
        .. log.Errors
            .Select(line => line[Log.ErrorPrefix.Length..])
            .Where(line => folder == null || !line.StartsWith("The table ", StringComparison.Ordinal)),
    ];

    public IEnumerable<string> AllErrors => log.Errors;

    public static TableRun Shipped() => new(null);

    public static TableRun Of(params (string File, string Text)[] tables)
    {
        var folder = Directory.CreateTempSubdirectory("tables");
        string tablesFolder = folder.CreateSubdirectory("tables").FullName;
        foreach (var (file, text) in tables)
        {
            File.WriteAllText(Path.Combine(tablesFolder, file), text);
        }

        return new TableRun(folder);
    }

    public void Dispose()
    {
        app.Dispose();
        folder?.Delete(recursive: true);
    }
}
