namespace Plumtail.Game.Core;

/// <summary>Which dialogs are open, and which of them take the back key.</summary>
public static class MyUIBackManager
{
    /// <summary>The dressing panel is open; it takes the back key without being a dialog.</summary>
    public static ref bool hasHZOperationUI => ref Run.hasHZOperationUI;

    private static State Run => App.Current.Single<State>();

    public static void PushUI(UIViewTypeEnum UIType, bool isNeedBack)
    {
        Run.allUITypeList.Add(UIType);
        if (isNeedBack)
        {
            Run.allBackUITypeList.Add(UIType);
        }
    }

    public static void RemoveUI(UIViewTypeEnum UIType)
    {
        Run.allUITypeList.RemoveAll(open => open == UIType);
        Run.allBackUITypeList.RemoveAll(open => open == UIType);
    }

    public static void ClearUI() => App.Current.Register(new State());

    public static bool HasBackUI() => hasHZOperationUI || Run.allBackUITypeList.Count > 0;

    public static bool HasTopUI() => Run.allUITypeList.Count > 0;

    public static UIViewTypeEnum PeekUI() => Run.allUITypeList is [.., var newest] ? newest : UIViewTypeEnum.Non;

    public static bool IsTopUI(UIViewTypeEnum UIType) => PeekUI() == UIType;

    private sealed class State
    {
        public readonly List<UIViewTypeEnum> allUITypeList = [];
        public readonly List<UIViewTypeEnum> allBackUITypeList = [];
        public bool hasHZOperationUI;
    }
}
