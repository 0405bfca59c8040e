using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>
/// The single saved values of the ad suit, the daily dress reward, the mini games and the second tutorial. Writes only raise a
/// flag; the timer host flushes them every few seconds.
/// </summary>
public sealed class V2SaveDataMgr
{
    public static V2SaveDataMgr Inst => App.Current.Single<V2SaveDataMgr>();

    public bool m_bHaveDataChange { get; private set; }

    private static KeyValueStore Store => App.Current.Store;

    public int GetIntSaveData(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public float GetFloatSaveData(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public string GetStringSaveData(string key, string defaultValue) => Store.GetString(key, defaultValue);

    /// <summary>An amount of <see cref="ScaledReward"/>; 0 when there is none.</summary>
    public Int128 GetWideSaveData(string key) =>
        Int128.TryParse(Store.GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : Store.GetInt(key, 0);

    public void SetIntSaveData(string key, int value) => Edit().SetInt(key, value);

    public void SetFloatSaveData(string key, float value) => Edit().SetFloat(key, value);

    public void SetStringSaveData(string key, string value) => Edit().SetString(key, value);

    public void SetWideSaveData(string key, Int128 value) => WriteWide(Edit(), key, value);

    /// <summary>Stores an integer while the amount fits in one, and its decimal text beyond that.</summary>
    public static void WriteWide(KeyValueStore store, string key, Int128 value)
    {
        if (value >= int.MinValue && value <= int.MaxValue)
        {
            store.SetInt(key, (int)value);
        }
        else
        {
            store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void SaveDataToDisk()
    {
        if (m_bHaveDataChange)
        {
            m_bHaveDataChange = false;
            Store.Flush();
        }
    }

    private KeyValueStore Edit()
    {
        m_bHaveDataChange = true;
        return Store;
    }
}
