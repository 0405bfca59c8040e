using System.Text.Json.Serialization;

namespace Plumtail.Game.Core;

/// <summary>The save record of the red dots: the garments and suit cats that have been worn at least once.</summary>
public sealed class UserRedTipsDataSerialize : IJsonOnDeserialized
{
    public List<int> wearCohID = [];
    public List<int> wearCatID = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        wearCohID ??= [];
        wearCatID ??= [];
    }
}
