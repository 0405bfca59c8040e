namespace Plumtail.Game.DressUp;

/// <summary>The models that each suit has: its cat on a pouffe, its cat alone, and the figure wearing it.</summary>
public static class SuitTemplates
{
    public static string CompanionPath(string name) => "MaoSpineHZ/" + name;

    public static string CatPath(string name) => $"TaoZhuangMao/TZ_{name}";

    public static string PicturePath(string name) => "suitShowPic/" + name;

    /// <summary>Goes by the art files, since the tables are not loaded yet.</summary>
    public static void RegisterTemplates(SceneManager scenes)
    {
        foreach (var name in SuitsIn("art/cats"))
        {
            scenes.RegisterTemplate(CompanionPath(name), () => new HZMaoMiScr("cats/" + name).Node);
            scenes.RegisterTemplate(CatPath(name), () => Cat("cats/" + name).Node);
        }

        foreach (var name in SuitsIn("art/dressPic"))
        {
            scenes.RegisterTemplate(PicturePath(name), () => new HHSpineScr().WearSuit(SuitPictured(name)).Node);
        }
    }

    private static IEnumerable<string> SuitsIn(string folder) =>
        App.Current.Assets.List(folder, "suit*.svg").Select(file => Path.GetFileNameWithoutExtension(file));

    private static int SuitPictured(string name) =>
        MyJsonConfigManager.Instance.taoZhuang.Rows.First(suit => suit.TaoZhuangTuBiao == name).eid;
}
