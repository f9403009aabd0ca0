namespace Pindora.Game;

/// <summary>When a player who has left is invited back.</summary>
internal static class Reminders
{
    private const int MorningHour = 6;
    private const int BedtimeHour = 22;
    private const int NoonHour = 12;
    private const int EveningHour = 18;
    private const int Repeats = 3;

    /// <summary>Seven texts with their waits in whole seconds. Each is one of its message's alternatives, which "|||" separates.</summary>
    public static IEnumerable<(string Text, int Wait)> Plan(DateTime now, string tomorrowText, string noonText, string eveningText)
    {
        // The small hours still belong to the evening before.
        DateTime tomorrow = now.Hour < MorningHour ? now.Date : now.Date.AddDays(1);

        yield return At(now.Hour is >= MorningHour and <= BedtimeHour ? now.AddDays(1) : tomorrow.AddHours(BedtimeHour), tomorrowText);
        for (int i = 0; i < Repeats; i++)
            yield return At(tomorrow.AddDays(1 + (2 * i)).AddHours(NoonHour), noonText);
        for (int i = 0; i < Repeats; i++)
            yield return At(tomorrow.AddDays(2 + (2 * i)).AddHours(EveningHour), eveningText);

        (string, int) At(DateTime time, string message)
        {
            string[] alternatives = message.Split("|||");
            return (alternatives[Chance.Range(0, alternatives.Length)], (int)(time - now).TotalSeconds);
        }
    }
}
