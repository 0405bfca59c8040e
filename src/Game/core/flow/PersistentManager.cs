namespace Plumtail.Game.Core;

/// <summary>A manager that lasts the whole run: the first copy outlives its scene, and any later copy destroys itself.</summary>
public abstract class PersistentManager<TSelf> : Component
    where TSelf : PersistentManager<TSelf>
{
    public static TSelf Instance => App.Current.Require<TSelf>();

    protected sealed override void OnCreate()
    {
        if (App.Current.Find<TSelf>() is not null)
        {
            Node.Destroy();
            return;
        }

        App.Current.Register((TSelf)this);
        App.Current.Scenes.KeepAcrossScenes(Node);
        OnBecameInstance();
    }

    protected virtual void OnBecameInstance()
    {
    }
}
