/*
 * Shows a gift box as locked, opening or opened, according to the player's keys. GiftManager calls
 * updateGiftStatus with the saved progress. With too few keys just the count changes; the first
 * time there are enough, a stored flag is set and Reveal rolls the wagons out one by one while
 * DriveEngine moves the engine alongside. On later visits LayOut puts the same vehicles straight
 * onto their resting points.
 */
using static System.FormattableString;

namespace Velmorra.Game;

/// <summary>A box on the rails that holds back a train of levels until the player has enough keys.</summary>
public sealed class Gift : GameComponent
{
    private const float HaltSeconds = 0.2f;
    private const float RollSeconds = 1;
    private const float EngineRollSeconds = 0.9f;

    // Which two children of a vehicle are its wheels
    private const int FirstWagonWheel = 9;
    private const int FirstEngineWheel = 0;

    public GiftManager giftMAnager = null!;
    [Count(1, int.MaxValue)] public SceneObject[] levels = [];
    [Count(1, int.MaxValue)] public SceneObject[] levelPositions = [];

    /// <summary>Out of sight while the box is closed, so that it cannot be taken for the engine of the train before.</summary>
    public SceneObject engine = null!;

    /// <summary>The engine's track; it comes to rest on the last point.</summary>
    [Count(1, int.MaxValue)] public SceneObject[] engine_position = [];
    public Text keysText = null!;
    public Sprite openGiftSprite = null!;
    public int keysRequired;
    public int giftNumber;

    /// <summary>Whether the wagons are rolling out for the first time.</summary>
    public bool IsOpening { get; private set; }

    private string OpenedFlag => Invariant($"{GameConstants.giftOpenStatus}{giftNumber}");

    public void updateGiftStatus(int totalKeys, int levelsDone)
    {
        // The count is capped at the requirement: 12 keys for a box that needs 10 reads 10/10.
        keysText.Value = Invariant($"{Math.Min(totalKeys, keysRequired)}/{keysRequired}");
        if (totalKeys < keysRequired)
        {
            return;
        }

        if (Store.GetInt(OpenedFlag) == 0)
        {
            // Stored before the animation starts, so if the player leaves halfway, the next visit
            // lays the train out at once.
            Store.SetInt(OpenedFlag, 1);
            Run(Reveal());
        }
        else
        {
            LayOut(levelsDone);
        }
    }

    /// <summary>
    /// Copies the local position, so the vehicle and the point need parents that are placed alike.
    /// </summary>
    private static void Place(SceneObject vehicle, SceneObject point) =>
        (vehicle.LocalPosition, vehicle.Rotation) = (point.LocalPosition, point.Rotation);

    /// <summary>
    /// The two wheels are neighbouring children: 9 and 10 on a wagon, 0 and 1 on the engine.
    /// </summary>
    private static void TurnWheels(SceneObject vehicle, int firstWheel, bool turning)
    {
        vehicle.Children[firstWheel].Get<Animation>().Enabled = turning;
        vehicle.Children[firstWheel + 1].Get<Animation>().Enabled = turning;
    }

    private static void SetOff(SceneObject vehicle, int firstWheel, SceneObject point)
    {
        vehicle.RotateTo(point.Rotation, RollSeconds);
        TurnWheels(vehicle, firstWheel, true);
        vehicle.MoveLocallyTo(point.LocalPosition, RollSeconds);
    }

    private static void Halt(SceneObject vehicle, int firstWheel, SceneObject point)
    {
        // Tweens are stopped before the vehicle is placed, or one still running would carry on
        // moving it. The engine is halted after 0.9 of its 1 second roll, so this cuts its last
        // stretch short.
        vehicle.KillTweens();
        TurnWheels(vehicle, firstWheel, false);
        Place(vehicle, point);
    }

    /// <summary>
    /// Wagons and resting points are paired by index, so levelPositions needs at least as many
    /// entries as levels.
    /// </summary>
    private void LayOut(int levelsDone)
    {
        Object.Hide();
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].Show();
            Place(levels[i], levelPositions[i]);
            var level = levels[i].Get<Level>();
            level.isGiftOpened = true;
            level.playAnimations(levelsDone);
        }

        Place(engine, engine_position[^1]);
        engine.Show();
    }

    /// <summary>
    /// Each wagon takes 1.2 seconds, a 0.2 halt and a 1 second roll, and the next waits for it:
    /// three wagons take about 3.6 seconds.
    /// </summary>
    private IEnumerable<Wait> Reveal()
    {
        // GiftManager reads this right after updating the boxes, to decide which train gets the
        // view.
        IsOpening = true;
        // The box stays in view until the last wagon has halted, so taps on it are locked
        // meanwhile.
        Object.TapsLocked = true;
        Run(DriveEngine());
        for (var i = 0; i < levels.Length; i++)
        {
            if (i > 0)
            {
                // A wagon starts from the resting point of the one before: wagon 2 goes from point
                // 1 to point 2. The first starts from where the scene has it.
                Place(levels[i], levelPositions[i - 1]);
            }

            levels[i].Show();
            yield return Wait.Seconds(HaltSeconds);
            SetOff(levels[i], FirstWagonWheel, levelPositions[i]);
            yield return Wait.Seconds(RollSeconds);
            Halt(levels[i], FirstWagonWheel, levelPositions[i]);
            // The level counts as opened once its wagon has come to rest, not while it rolls.
            levels[i].Get<Level>().isGiftOpened = true;
        }

        IsOpening = false;
        Object.Hide();
    }

    private IEnumerable<Wait> DriveEngine()
    {
        engine.Show();
        foreach (var point in engine_position)
        {
            yield return Wait.Seconds(HaltSeconds);
            SetOff(engine, FirstEngineWheel, point);
            yield return Wait.Seconds(EngineRollSeconds);
            Halt(engine, FirstEngineWheel, point);
        }
    }
}
