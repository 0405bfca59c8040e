/*
 * Creates the wardrobe dialogs as property initializers, ahead of the constructor that hangs them.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZUIManager
{
    public HZWoDeYiChuUI woDeYiChuUI { get; } = new();

    public HZYiChuLieBiaoUI yiChuLieBiaoUI { get; } = new();

    public ClothingInfoUI clothingInfoUI { get; } = new();
}
