namespace Velmorra.Tests;

public enum Absence
{
    OtherScene,
    Minimised,
    Closed,
    Killed,
}

/// <summary>Ways of letting real time pass, on the map and away from it.</summary>
public static class TimerPlay
{
    public static TheoryData<Absence> Absences => [.. Enum.GetValues<Absence>()];

    extension(GameDriver game)
    {
        public int Gems
        {
            get => game.Store.GetInt(GameConstants.totalGems);
            set => game.Store.SetInt(GameConstants.totalGems, value);
        }

        /// <summary>Leaves the map and comes back to it.</summary>
        public void Away(Absence how, double minutes)
        {
            var away = TimeSpan.FromMinutes(minutes);
            switch (how)
            {
                case Absence.Minimised:
                    game.Minimise(away);
                    return;
                case Absence.OtherScene:
                    game.Stage.Open(game.Stage.Content.ReadScene(SceneNames.MainMenu));
                    game.Clock.Now += away;
                    break;
                default:
                    game.Restart(away, killed: how == Absence.Killed);
                    break;
            }

            game.OpenMap();
        }

        /// <summary>Waits on the map, in the longest frames there are.</summary>
        public void Linger(double seconds)
        {
            var usual = game.FrameSeconds;
            game.FrameSeconds = Stage.LongestFrame;
            game.Wait(seconds);
            game.FrameSeconds = usual;
        }

        /// <summary>Taps, and waits for the dialogs to come and go.</summary>
        public void TapAndSettle(string path)
        {
            game.Tap(path);
            game.Wait(1.1);
        }
    }
}
