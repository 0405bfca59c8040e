namespace Plumtail.Game.SharedUi;

/// <summary>The dot of a video boost: it is unlocked, not running, and has not been tried in this run.</summary>
public abstract class RedTipsBoostCond(RedTipsTypeEnums type) : RedTipsBaseCond(type)
{
    protected static bool IsOnOffer(bool wasTried, int millisLeft, int unlockLevel) =>
        !wasTried && millisLeft < 0 && Player.UserDatas.UserLevel >= unlockLevel && AdvManager.HasVideo(AdvManager.MainPlacement);
}
