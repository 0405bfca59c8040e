/*
 * Takes a snapshot of the player's lasting progress, as named amounts and lists of ids, and tells
 * what a later snapshot has less of. The constructor copies everything out, so play that goes on
 * does not alter an earlier snapshot. LostSince is called on the later one and pairs entries by
 * position, which relies on both being filled in the same order.
 */
namespace Plumtail.Workbench;

/// <summary>Everything that the player owns for good, at one moment. None of it may ever shrink.</summary>
internal sealed class Belongings
{
    private readonly (string Name, double Amount)[] amounts;
    private readonly (string Name, int[] Ids)[] collections;

    public Belongings(MyGameDataManager player)
    {
        var saved = player.UserDatas;
        var decorations = MyJsonConfigManager.Instance.miniRoomDecorate.Rows.Select(row => row.DecorateId);
        // A cat of level n counts 2^(n-1), so merging two of level 3 (4 + 4) into one of level 4
        // (8) is no loss.
        amounts =
        [
            ("the player's level", saved.UserLevel),
            ("the stars", saved.StarCount),
            ("the highest cat", saved.HaveCatMaxLevel),
            ("the racks", saved.HaveMaoJiaCount),
            ("the box level", player.GetBuildCatBoxLevel()),
            ("the heart level", player.GetBuildHeartLevel()),
            ("the tap level", player.GetClickTimeLevel()),
            ("the cats' worth in kittens", saved.HasSprs.Where(IsCat).Sum(cat => 1L << (cat.sl - 1))),
        ];
        collections =
        [
            ("garment", [.. saved.HasCohID]),
            ("suit cat", [.. saved.HasSuitCatID]),
            ("room", [.. MiniGameRoomMgr.RoomIds.Where(id => MiniGameRoomMgr.Inst.GetMiniRoomUnlockState(id) > 0)]),
            ("decoration", [.. decorations.Where(id => MiniGameRoomMgr.Inst.GetDecratorUnlockState(id) > 0)]),
        ];
    }

    public IEnumerable<string> LostSince(Belongings earlier)
    {
        foreach (var (then, now) in earlier.amounts.Zip(amounts).Where(pair => pair.Second.Amount < pair.First.Amount))
        {
            yield return $"{now.Name} fell from {then.Amount} to {now.Amount}";
        }

        foreach (var (then, now) in earlier.collections.Zip(collections))
        {
            // Except ignores order and repeats: from 3, 5 to 5, 7 only 3 is reported.
            foreach (var id in then.Ids.SequenceEqual(now.Ids) ? [] : then.Ids.Except(now.Ids))
            {
                yield return $"{now.Name} {id} is gone";
            }
        }
    }

    private static bool IsCat(SprData piece) => piece.st == (int)HeChengSpriteTypeEnum.Cat;
}
