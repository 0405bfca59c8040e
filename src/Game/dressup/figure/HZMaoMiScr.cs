namespace Plumtail.Game.DressUp;

/// <summary>A suit cat (MaoMi) sitting on its pouffe beside the figure.</summary>
public sealed class HZMaoMiScr : Component
{
    public const string TemplateFolder = "MaoSpineHZ/";

    private readonly Skeleton cat;

    private HZMaoMiScr(string art) => Node.Holding(Art("fitting/pouffe").At(0, -8), cat = Cat(art).Scaled(0.92f));

    public static void RegisterTemplates(SceneManager scenes)
    {
        foreach (var name in App.Current.Assets.List("art/cats", "suit*.svg").Select(Path.GetFileNameWithoutExtension))
        {
            scenes.RegisterTemplate(TemplateFolder + name, () => new HZMaoMiScr("cats/" + name).Node);
        }
    }

    protected override void OnEnable() => cat.Play("happy", loop: false).Queue("idle");
}
