/*
 * Checks which reminders are scheduled when the game goes to the background, when they show and
 * when they are withdrawn. The tests move the game's clock by hand and switch between Background
 * and Foreground. Pending lists what is still scheduled, while ShownBy lists everything shown
 * since the session began.
 */
using Marrowleaf.Desktop;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class ReminderTests
{
    private const string Plain = "Your tree misses you. Time for a few words?";
    private const string Word = "Psst! Have you tried EAT?";
    private const string Gift = "A gift of coins is waiting for you!";

    [Theory]
    [InlineData(19, 0)]
    [InlineData(21, 30)]
    public void LeavingSchedulesEachReminderForItsEveningOnce(int hour, int minute)
    {
        using var game = new Scenario().AtLevel(3).StartWith(3, "TEA-EAT;TEA").EnterBoard().Set("giftday", "03/04/2026");
        // Leaves twice, so a schedule that was added to instead of replaced would show up as
        // duplicates.
        game.Background().Foreground().Now = new DateTime(2026, 3, 2, hour, minute, 0);
        game.Background();

        // Both hours give the same list: leaving at 19:00 still starts with tomorrow's 20:00, not
        // today's. The planted gift day of 4 March moves to the 9th, a week after leaving.
        Assert.Equal(
            [$"03 20:00 {Plain}", $"04 20:00 {Word}", $"05 20:00 {Word} (1, PLAY)", $"07 20:00 {Plain}", $"09 20:00 {Gift}"],
            Pending(game));
        Assert.Equal("03/09/2026", game.GetString("giftday"));
    }

    [Fact]
    public void RemindersShowOnlyInTheBackgroundAndNeverInAPile()
    {
        using var game = new Scenario().AtLevel(3).Start().Background();
        Assert.Empty(ShownBy(game, new DateTime(2026, 3, 3, 19, 59, 0)));
        Assert.Equal([Plain], ShownBy(game, new DateTime(2026, 3, 3, 20, 1, 0)));
        // Several reminders have fallen due since the 3rd, yet only the latest, the gift, is
        // added.
        Assert.Equal([Plain, Gift], ShownBy(game, new DateTime(2026, 3, 20, 8, 0, 0)));

        game.Foreground().Background().Foreground();
        // The last departure scheduled a reminder for the evening of the 21st, but the game is in
        // front, so the count stays at 2.
        Assert.Equal(2, ShownBy(game, new DateTime(2026, 3, 22, 8, 0, 0)).Length);
    }

    [Fact]
    public void SwitchedOffTheyAreCancelledAndNearTheLastLevelLeftAlone()
    {
        using var game = new Scenario().AtLevel(3).Start().Background().Foreground().Set("giftday", "03/04/2026");
        var scheduled = Pending(game);
        Assert.NotEmpty(scheduled);

        game.Now = game.Now.AddDays(1);
        // The clock is a day further, so a new schedule would have other dates. An equal list
        // proves that it was neither renewed nor cancelled.
        game.Set("finishnum", game.Inside(() => ShareClass.Guannum) - 4).Background().Foreground();
        Assert.Equal(scheduled, Pending(game));

        game.Set("finishnum", 3).Set("NotifySettingState6_5", 0).Background();
        Assert.Empty(Pending(game));
        Assert.Equal("03/04/2026", game.Foreground().GetString("giftday"));
    }

    [Fact]
    public void AClockAtTheEndOfTimeIsNoFault()
    {
        // On the last day DateTime can hold, adding a day throws, so the gift day has to stay on
        // the current date.
        using var game = new Scenario(new SessionOptions { Now = new DateTime(9999, 12, 31, 10, 0, 0) }).AtLevel(3).Start();
        game.AtQuietHome().Background().Foreground().Background();
        Assert.Equal("12/31/9999", game.GetString("giftday"));
    }

    private static string[] ShownBy(Scenario game, DateTime time)
    {
        game.Now = time;
        return game.Wait(0.1).Inside(session => session.Surroundings.Notified.ToArray());
    }

    private static string[] Pending(Scenario game) => game.Inside(() => StandIns.Reminders.Pending
        .OrderBy(reminder => reminder.Due)
        .Select(reminder => $"{reminder.Due:dd HH:mm} {reminder.Text}"
            + (reminder.Floating is { } notice ? $" ({notice.Type}, {notice.ButtonLabel})" : ""))
        .ToArray());
}
