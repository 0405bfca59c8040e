namespace Plumtail.Game.Core;

/// <summary>The saved values that live outside the records, because they change often or were paid for.</summary>
public sealed class UserIsolatedData
{
    public readonly IsolatedUnitInt goldAwardCountUnit = new("uisolated_gac");
    public readonly IsolatedUnitInt adSkipCountUnit = new("uisolated_asc");
    public readonly IsolatedUnitFloat rechargeHeartCountUnit = new("uisolated_rhcu");
    public readonly IsolatedUnitInt firstRechargeUnit = new("uisolated_fre");
    public readonly IsolatedUnitString moonPackTimeUnit = new("uisolated_mptu");
    public readonly IsolatedUnitString adGoldAwardTimeUnit = new("uisolated_agatu");
    public readonly IsolatedUnitFloat coinNumUnit = new("uisolated_cnu");
    public readonly IsolatedUnitLong coinChangeTimeUnit = new("uisolated_chtu");
}
