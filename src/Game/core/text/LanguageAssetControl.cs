namespace Plumtail.Game.Core;

/// <summary>Passes a change of language on to the pictures of its scene that have asked to hear of it.</summary>
public sealed class LanguageAssetControl : Component
{
    private readonly List<Node> allLanguageObj = [];

    public void AddLanguageObj(Node gobj) => allLanguageObj.Add(gobj);

    public void ChangeLanguage(MyLanguageTypes langType)
    {
        foreach (var listener in allLanguageObj.Where(node => node.IsActiveInScene))
        {
            listener.Send<ILanguageMessageHandler>(handler => handler.ChangeLanguage(langType));
        }
    }

    protected override void OnCreate() => App.Current.Register(this);

    protected override void OnDestroy() => allLanguageObj.Clear();
}
