/*
 * Passes calls from the rest of the game to a single V2TimerBaseObj, and passes that object's
 * resume callback back out to registered listeners. InintBaseConstuc has to come first: until it
 * has made the timer object, the forwarding calls do nothing and GetTimerBaseObj returns null.
 * Listeners are kept apart from the timer object, so they can register before it exists.
 */
namespace Plumtail.Game.Core;

/// <summary>The way in to the one-second timer service.</summary>
public sealed class V2TimerMgr
{
    private readonly List<IDPauseResumeTimerObj> m_pPauseResumeTimerObjArr = [];
    private V2TimerBaseObj? m_pTimerBaseObj;

    public static V2TimerMgr Inst => App.Current.Single<V2TimerMgr>();

    public void InintBaseConstuc(Node pTrans) =>
        m_pTimerBaseObj ??= pTrans.AddChild(new Node("TimerBaseObj").Add(new V2TimerBaseObj(OnTimerResumeCallFunc)));

    public V2TimerBaseObj? GetTimerBaseObj() => m_pTimerBaseObj;

    public void InitData() => m_pTimerBaseObj?.InitData();

    public void SetTimeStartState(bool shouldStart) => m_pTimerBaseObj?.SetTimeStartState(shouldStart);

    public void OnGamePause() => m_pTimerBaseObj?.OnGamePause();

    public void OnGameResume() => m_pTimerBaseObj?.OnGameResume();

    public void RemoveRandomTimer(V2TimerBaseItem pTimer) => m_pTimerBaseObj?.RemoveRandomTimer(pTimer);

    public void AddPauseResumeTimeObj(IDPauseResumeTimerObj pObj) => m_pPauseResumeTimerObjArr.Add(pObj);

    /// <summary>
    /// List.Remove takes out one entry, so an object added twice needs removing twice.
    /// </summary>
    public void RemovePauseResumeTimeObj(IDPauseResumeTimerObj pObj) => m_pPauseResumeTimerObjArr.Remove(pObj);

    public void OnTimerResumeCallFunc(float passTime)
    {
        // A copy, so that a listener may leave while it is being told.
        foreach (var listener in m_pPauseResumeTimerObjArr.ToArray())
        {
            listener.OnTimerResume(passTime);
        }
    }
}
