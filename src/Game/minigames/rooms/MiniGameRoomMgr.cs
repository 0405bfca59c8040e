using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.MiniGames;

/// <summary>The cottage's rooms: which are open, which decorators (cats and furniture) are owned, and what is where.</summary>
public sealed partial class MiniGameRoomMgr
{
    public const int RoomCount = 3;
    public const int PlacesPerRoom = 7;

    /// <summary>The rooms after this one are shown as coming soon, whatever the player's level.</summary>
    public const int LastReleasedRoom = 2;

    private readonly Dictionary<int, int> m_pMiniRoomUnlockStateDic = [];
    private readonly Dictionary<int, int> m_pMiniRoomDecratorIdDic = [];
    private readonly Dictionary<int, int> m_pMiniRoomDecratorUnlockDic = [];
    private readonly Dictionary<int, int> m_pMiniRoomDecratorUnlockVideoNumDic = [];

    public static MiniGameRoomMgr Inst => App.Current.Single<MiniGameRoomMgr>();

    public static IEnumerable<int> RoomIds => Enumerable.Range(1, RoomCount);

    public static IEnumerable<int> PosTags => Enumerable.Range(1, PlacesPerRoom);

    /// <summary>The decoration page, while it is shown.</summary>
    public MiniGameDecorate? pMiniGameDecorate { get; set; }

    /// <summary>The decorator that is picked and not yet placed; 0 for none.</summary>
    public int pReadyDecrotaId { get; set; }

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static V2SaveDataMgr Saved => V2SaveDataMgr.Inst;

    public void InitData()
    {
        foreach (var id in Tables.miniRoomDecorate.Rows.Select(row => row.DecorateId))
        {
            m_pMiniRoomDecratorUnlockDic[id] = Saved.GetIntSaveData(DS_MiniRoomDecratorUnlockState + id, 0);
            m_pMiniRoomDecratorUnlockVideoNumDic[id] = Saved.GetIntSaveData(DS_MiniRoomDecratorUnlockVideoNum + id, 0);
        }

        foreach (var place in RoomIds.SelectMany(_ => PosTags, PlaceKey))
        {
            m_pMiniRoomDecratorIdDic[place] = Saved.GetIntSaveData(DS_MiniRoomPosSelDecratorId + place, 0);

            // A tutorial step that was cut short starts over, and needs its places empty.
            if (m_pMiniRoomDecratorIdDic[place] > 0 && !V2TutorialMgr.Inst.IsV2TutorialEnd())
            {
                Keep(m_pMiniRoomDecratorIdDic, DS_MiniRoomPosSelDecratorId, place, 0);
            }
        }

        OnUserLvUpCall();
    }

    public int GetMiniRoomUnlockState(int roomId) =>
        roomId > LastReleasedRoom ? 0 : m_pMiniRoomUnlockStateDic.GetValueOrDefault(roomId);

    public int GetMiniRoomPosSelDecratorId(int roomId, int posTag) =>
        m_pMiniRoomDecratorIdDic.GetValueOrDefault(PlaceKey(roomId, posTag));

    public int GetDecratorUnlockState(int decratorId) => m_pMiniRoomDecratorUnlockDic.GetValueOrDefault(decratorId);

    public int GetDecratorUnlockWatchVideoNum(int decratorId) =>
        m_pMiniRoomDecratorUnlockVideoNumDic.GetValueOrDefault(decratorId);

    /// <summary>The furniture of a place; null for a cat's place.</summary>
    public Picture? GetPicIconByRoomAndPosTag(int roomId, int posTag) =>
        posTag > RoomPlan.CatPlaces ? Picture.Find($"rooms/{PlaceKey(roomId, posTag - RoomPlan.CatPlaces)}") : null;

    public void OnDecratorSelItemCall(int roomId, int posTag, int decratorId)
    {
        pReadyDecrotaId = decratorId;
        pMiniGameDecorate?.OnDecratorSelItemCall(roomId, posTag, decratorId);
    }

    /// <summary>A decorator has been paid for: it is owned, and picked.</summary>
    public void OnDecratorUnlockCall(int roomId, int posTag, int decratorId)
    {
        Keep(m_pMiniRoomDecratorUnlockDic, DS_MiniRoomDecratorUnlockState, decratorId, 1);
        pMiniGameDecorate?.OnDecratorUnlockCall(roomId, posTag, decratorId);
        OnDecratorSelItemCall(roomId, posTag, decratorId);
    }

    /// <returns>Whether enough videos have now been watched for the decorator.</returns>
    public bool OnDecratorUnlockWatchVideoCall(int decratorId)
    {
        var watched = GetDecratorUnlockWatchVideoNum(decratorId) + 1;
        Keep(m_pMiniRoomDecratorUnlockVideoNumDic, DS_MiniRoomDecratorUnlockVideoNum, decratorId, watched);
        return Tables.GetMiniRoomDecorateItemById(decratorId)?.BuyPrice <= watched;
    }

    /// <summary>Places a decorator.</summary>
    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId)
    {
        Keep(m_pMiniRoomDecratorIdDic, DS_MiniRoomPosSelDecratorId, PlaceKey(roomId, posTag), decratorId);
        pReadyDecrotaId = 0;
        pMiniGameDecorate?.OnMiniRoomPosSelDecratorChangeCall(roomId, posTag, decratorId);
    }

    /// <summary>Opens the rooms that the player's level reaches.</summary>
    public void OnUserLvUpCall()
    {
        var level = MyGameDataManager.Instance.UserDatas.UserLevel;
        foreach (var roomId in RoomIds)
        {
            if (level >= Tables.GetMiniRoomItemById(roomId)?.RoomUnlockLv && m_pMiniRoomUnlockStateDic.TryAdd(roomId, 1))
            {
                pMiniGameDecorate?.OnMiniRoomUnlockCall(roomId);
            }
        }
    }

    private static int PlaceKey(int roomId, int posTag) => (roomId * 100) + posTag;

    private static void Keep(Dictionary<int, int> values, string saveKey, int id, int value)
    {
        values[id] = value;
        Saved.SetIntSaveData(saveKey + id, value);
    }
}
