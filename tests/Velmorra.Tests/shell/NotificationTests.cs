/*
 * Checks which notices the game has pending, first around the privacy consent and then as lives
 * are lost and screens change. Pending cuts the game's queue down to pairs of message and delay,
 * so that a test can compare the whole list and an extra notice fails it too.
 */
namespace Velmorra.Tests;

public class NotificationTests
{
    private static readonly (string, TimeSpan) Reminder = ("Customer are hungry! Please serve them!", TimeSpan.FromHours(23));
    private static readonly (string, TimeSpan) Energy = ("Come and serve the Customers!", TimeSpan.FromMinutes(10));

    [Fact]
    public void The_reminder_waits_for_the_consent()
    {
        using var game = new GameDriver();
        game.Wait(2);
        Assert.Empty(Pending(game));
        game.The<MainMenu>().clickOnAcceptButton();
        game.Wait(1);
        Assert.Equal([Reminder], Pending(game));
    }

    [Fact]
    public void Each_loss_of_lives_adds_an_energy_notice_until_the_menu_leaves_only_its_reminder()
    {
        using var game = Play.Map(prepare: fresh => fresh.Store.SetInt(GameConstants.hasAgreedWithPrivacy, 1));
        Assert.DoesNotContain(Energy, Pending(game));

        // With the queue emptied, the exact lists below hold just what the changes of lives cause.
        game.Notifications.CancelAll();
        game.Store.SetInt(GameConstants.totalEnergy, 3);
        game.OpenMap();
        // Neither going to the background twice nor opening the map again may announce the same
        // loss twice.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Minimise(TimeSpan.FromMinutes(1));
        game.OpenMap();
        Assert.Equal([Energy], Pending(game));

        game.Linger(300);
        game.Store.Add(GameConstants.totalEnergy, -1);
        game.OpenMap();
        Assert.Equal([Energy, Energy], Pending(game));
        // The two notices have the same text and delay, so only the ids can show that they are
        // separate.
        Assert.Distinct(game.Notifications.Pending.Select(entry => entry.Notice.Id));

        game.Stage.Open(game.Stage.Content.ReadScene(SceneNames.MainMenu));
        game.Wait(0.1);
        Assert.Equal([Reminder], Pending(game));
    }

    private static (string, TimeSpan)[] Pending(GameDriver game) =>
        [.. game.Notifications.Pending.Select(entry => (entry.Notice.Message, entry.Delay))];
}
