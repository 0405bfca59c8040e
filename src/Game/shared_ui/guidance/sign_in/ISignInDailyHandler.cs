namespace Plumtail.Game.SharedUi;

/// <summary>How a day of the calendar asks the dialog above it to sign.</summary>
public interface ISignInDailyHandler
{
    void SignDay(int day);
}
