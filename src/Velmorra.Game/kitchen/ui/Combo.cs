namespace Velmorra.Game;

/// <summary>Counts serves in quick succession, and collects the coins that they earn on top.</summary>
public sealed class Combo : GameComponent
{
    private const float SecondsPerStep = 2;
    private const float Volume = 0.3f;

    /// <summary>The window in seconds, before each step lengthens it.</summary>
    public float comboTimer;
    public Image animateCircle = null!;
    [Count(1, int.MaxValue)] public Image[] comboCounterImages = [];

    public int comboCounter { get; private set; }

    public float timeToIncrease => comboTimer + SecondsPerStep * comboCounter;

    public int comboCoins { get; private set; }

    /// <summary>Counts a serve at a price. Returns the combo number, which is 0 for the serve that opens a combo.</summary>
    public int doComboOn(int coins)
    {
        if (comboCounter < comboCounterImages.Length)
        {
            comboCounterImages[comboCounter++].Object.Show();
        }

        comboCoins += Random.Next(comboCounter) * coins;
        Sounds.comboActiveSound(Volume);
        animateCircle.Fill = 1;
        animateCircle.Object.FillTo(0, timeToIncrease).Then(EndCombo);
        return comboCounter - 1;
    }

    public int getComboCoins() => comboCoins;

    private void EndCombo()
    {
        comboCounter = 0;
        foreach (var step in comboCounterImages)
        {
            step.Object.Hide();
        }
    }
}
