namespace Plumtail.Game.MiniGames;

// Whatever is placed makes yarn balls (MaoQiu) every minute, in every scene. A speed is yarn balls a minute.
public sealed partial class MiniGameRoomMgr
{
    public int nCurRoomAllMaoQiuSpeed => RoomIds.Sum(GetCurRoomMaoQiuSpeed);

    public V2MiniRoomAddMaoQiuTimer? pSpeedTimer { get; private set; }

    public int GetCurRoomAllMaoQiuSpeed() => nCurRoomAllMaoQiuSpeed;

    public int GetCurRoomMaoQiuSpeed(int roomId) => PosTags.Sum(posTag => PlacedAt(roomId, posTag)?.MaoQiuSpeed ?? 0);

    /// <summary>The row of what stands at a place; null for an empty one.</summary>
    public CJItemMiniRoomDecorate? PlacedAt(int roomId, int posTag) =>
        GetMiniRoomPosSelDecratorId(roomId, posTag) is > 0 and var id ? Tables.GetMiniRoomDecorateItemById(id) : null;

    public void SetV2MiniRoomAddMaoQiuTimer(V2MiniRoomAddMaoQiuTimer pTimer) => pSpeedTimer = pTimer;

    /// <summary>Pays the minutes for which the game was closed.</summary>
    public void OnTimerInitCall(int addTimeNum) => Produce(addTimeNum);

    /// <summary>Pays the minutes in the background.</summary>
    public void OnTimerResumeCall(int addTimeNum) => Produce(addTimeNum);

    public void OnTimerRunEndCall() => Produce(1);

    private void Produce(int minutes)
    {
        var made = int.CreateSaturating((long)minutes * nCurRoomAllMaoQiuSpeed);
        if (made > 0)
        {
            MiniItemMaoQiuMgr.Inst.AddMiniItemMaoQiuCount(made, shouldRefresh: 1);
            MiniGameUIMgr.Inst.pMiniTopMenu?.CallJustGunDong(MoneyTypeEnum.MaoQiu, made);
        }
    }
}
