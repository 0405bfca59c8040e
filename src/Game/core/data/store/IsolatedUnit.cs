namespace Plumtail.Game.Core;

/// <summary>
/// A saved value with a key of its own, so that changing it serialises no record. It is read when created and written to the
/// store, without a flush, whenever it is set.
/// </summary>
public abstract class IsolatedUnit<T>
{
    protected readonly string unitKey;
    protected readonly T defaultValue;
    private T unitValue;

    protected IsolatedUnit(string key, T defaultValue)
    {
        unitKey = key;
        this.defaultValue = defaultValue;
        unitValue = defaultValue;
        initUnit();
    }

    public T UnitValue
    {
        get => unitValue;
        set
        {
            unitValue = value;
            Write(App.Current.Store, value);
        }
    }

    public void initUnit() => unitValue = Read(App.Current.Store);

    protected abstract T Read(KeyValueStore store);

    protected abstract void Write(KeyValueStore store, T value);
}
