/*
 * Lays out the forced and the suggested update prompt in the same place, and UINeedShow turns on
 * the one that paramData names. Neither has a close button, so only the suggested one offers a way
 * to put the update off.
 */
namespace Plumtail.Game.Platform;

public sealed partial class GameUpdateUI
{
    private readonly Node forceNode;
    private readonly Node suggestNode;

    public GameUpdateUI()
        : base(UIViewTypeEnum.GameUpdate) =>
        Dialog("UpdateTitle", size: (920, 980), onClose: null,
            Showcase(780, 420, Icon("app", 280).Swaying(3), Icon("upgrade", 160).At(170, -80).Bobbing(20, 1.2f)).At(0, 160),
            forceNode = Group(
                Label("UpdateForced", Theme.Body, 740, 2).At(0, -150),
                GreenButton("UpdateGo", TouchUpdateGo).At(0, -330)),
            suggestNode = Group(
                Label("UpdateSuggested", Theme.Body, 740, 2).At(0, -150),
                Row(24, QuietButton("UpdateLater", TouchUpdateCancel, 350), GreenButton("UpdateGo", TouchUpdateGo)).At(0, -330)));
}
