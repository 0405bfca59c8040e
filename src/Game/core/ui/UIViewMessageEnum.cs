namespace Plumtail.Game.Core;

/// <summary>How a dialog was closed, or what it asks of its handler.</summary>
public enum UIViewMessageEnum
{
    Non = 0,

    /// <summary>The cross in the corner.</summary>
    XXBut = 1,
    Cancel = 2,
    Confirm = 3,
    LookAD = 4,

    /// <summary>A queued popup has finished hiding.</summary>
    PopupUIHide = 5,
    OpenUserInfo = 6,
}
