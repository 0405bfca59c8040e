namespace Plumtail.Game.Scenes;

public abstract partial class PlaySceneUI
{
    public WordTipsUI wordTipsUI => Require<WordTipsUI>();

    public ImageTipsUI imageTipsUI => Require<ImageTipsUI>();

    public UserInfoUI userInfoUI => Require<UserInfoUI>();

    public UserLevelUpUI userLevelUpUI => Require<UserLevelUpUI>();

    private void AddSharedParts(MyScenesEnums scene)
    {
        Tips.AddChild(new WordTipsUI());
        Dialogs.AddChild(new UserLevelUpUI());
        if (scene == MyScenesEnums.MiniGame)
        {
            return;
        }

        Tips.AddChild(new ImageTipsUI());
        Dialogs.AddChild(new UserInfoUI());
    }
}
