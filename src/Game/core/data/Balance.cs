namespace Plumtail.Game.Core;

/// <summary>Keeps an amount of coins or hearts a number that can be shown and saved: finite and not negative.</summary>
public static class Balance
{
    public static float Clamp(float amount) => amount > 0 ? MathF.Min(amount, float.MaxValue) : 0;

    /// <summary>The balance after a gain. A gain that is not a number must not cost the player what they had.</summary>
    public static float Add(float balance, float gain) => float.IsNaN(gain) ? balance : Clamp(balance + gain);
}
