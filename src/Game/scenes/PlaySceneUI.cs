namespace Plumtail.Game.Scenes;

/// <summary>What the three play scenes' interfaces have in common: their layers, and the dialogs that they share.</summary>
public abstract partial class PlaySceneUI : Component, IPlayScene
{
    private readonly Dictionary<Type, Component> found = [];

    protected PlaySceneUI(MyScenesEnums scene)
    {
        sceneType = scene;
        Node.Holding(
            Hud = new Canvas(0).Named("Hud"),
            tutorialTipsParent,
            Dialogs = new Canvas(DialogsOrder).Named("Dialogs"),
            Flights = new Canvas(20).Named("Flights"),
            tutorialParent = new Canvas(30).Named("Tutorial"),
            Tips = new Canvas(40).Named("Tips"));
        AddSharedParts(scene);
        App.Current.Register<IPlayScene>(this);
    }

    public const int DialogsOrder = 10;

    /// <summary>The scene's own bars and buttons, over the world.</summary>
    public Node Hud { get; }

    /// <summary>The dialogs; the one opened last is in front.</summary>
    public Node Dialogs { get; }

    /// <summary>What flies over the dialogs.</summary>
    public Node Flights { get; }

    public Node tutorialParent { get; }

    public Node Tips { get; }

    public T? Find<T>() where T : class
    {
        if (found.GetValueOrDefault(typeof(T)) is T known and Component { IsDestroyed: false })
        {
            return known;
        }

        var first = Node.GetAll<T>().FirstOrDefault();
        if (first is Component component)
        {
            found[typeof(T)] = component;
        }

        return first;
    }

    /// <summary>Whether a page takes the screen, under which nothing of the room floats.</summary>
    public bool IsPageOpen => Dialogs.Children.Any(child => child.IsActive && child.Get<UIViewBase>() is { IsPage: true, IsOpen: true });

    /// <summary>Whether anything takes the whole screen: a page, or a page of the scene's own that is not a dialog.</summary>
    public virtual bool IsScreenTaken => IsPageOpen;

    public UIViewBase? Find(UIViewTypeEnum type) =>
        Dialogs.Children.Concat(Tips.Children)
            .Select(child => child.Get<UIViewBase>())
            .FirstOrDefault(dialog => dialog?.UIType == type);

    private T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");
}
