using System.Globalization;

namespace Velmorra.Game;

/// <summary>The scene's hint overlay: a hand and a halo on the thing to tap, and a bar that says what to do.</summary>
public sealed class Tutorial : SingleInstance<Tutorial>
{
    private const float SlideSeconds = 0.3f;
    private const float HalfBeatSeconds = 0.3f;
    private const float BeatScale = 1.2f;
    private const int ShowingPlace = 2;

    // Below this line the hand would hang off the screen, so there it turns to point from above.
    private const float LowestUprightY = 250;
    private const float FromAboveDegrees = -115;

    public SceneObject hand = null!;

    /// <summary>What hints point at, by the target numbers of <see cref="HintSteps"/>.</summary>
    public SceneObject[] objectsForTutorial = [];
    public SceneObject dialogueBar = null!;

    /// <summary>Two places where the bar rests, and the one where it is read.</summary>
    [Count(3)] public SceneObject[] dialogueBarPositions = [];
    public Text textOfCharecter = null!;
    public SceneObject bgForTutorial = null!;

    private SceneObject? spokenOf;
    private string dishTaught = "";
    private string? lessonKey;

    /// <summary>Shows the next hint of a dish that the player has not seen yet, if there is one.</summary>
    public void sendIDForTutorial(string id)
    {
        if (HintSteps.Of(id).FirstOrDefault(step => Store.GetInt(step.Flag) == step.DueAt) is { } next)
        {
            dishTaught = id;
            Store.SetInt(next.Flag, next.DueAt + 1);
            if (lessonKey is not null && !DishesUnderWay(lessonKey).Contains(id))
            {
                Store.SetString(lessonKey, string.Join(' ', [.. DishesUnderWay(lessonKey), id]));
            }

            typeWordOnDialogueOfCharacter(GameConstants.tutorialText[next.Text], next.Target);
        }
    }

    /// <summary>
    /// The teaching opening of a level begins, in an empty kitchen. The flags of its lesson that the game left before the
    /// end, by a quit, a kill or the exit dialog, tell of food that is no longer there: the lesson begins again.
    /// </summary>
    public void BeginLesson(int levelNumber)
    {
        lessonKey = GameConstants.lessonDishesUnderWay + levelNumber.ToString(CultureInfo.InvariantCulture);
        foreach (var step in DishesUnderWay(lessonKey).SelectMany(HintSteps.Of))
        {
            Store.SetInt(step.Flag, 0);
        }

        ForgetLesson(lessonKey);
    }

    /// <summary>The lesson is over, and what it has taught stays taught.</summary>
    public void EndLesson()
    {
        if (lessonKey is { } key)
        {
            lessonKey = null;
            ForgetLesson(key);
        }
    }

    public void typeWordOnDialogueOfCharacter(string text, int target)
    {
        Sounds.itemThrowSound();
        if (!Object.IsActive)
        {
            return;
        }

        var pointedAt = spokenOf = objectsForTutorial[target];
        pointedAt.Get<Graphic>().TakesTaps = true;
        bgForTutorial.Position = pointedAt.Position;
        MoveHandOnPositionAndClick(pointedAt);
        bgForTutorial.Show();
        dialogueBar.Show();
        textOfCharecter.Value = text;
        dialogueBar.MoveTo(dialogueBarPositions[ShowingPlace].Position, SlideSeconds);
    }

    public void MoveHandOnPositionAndClick(SceneObject? target)
    {
        if (target.Exists() && Object.IsActive)
        {
            // In a dialog the hand belongs to that dialog: it is drawn over it, and comes and goes with it.
            hand.SetParent(DialogAround(target) ?? Object);
            hand.Show();
            hand.Position = target.Position;
            hand.Rotation = target.Position.Y > LowestUprightY ? FromAboveDegrees : 0;
            Beat(target);
        }
    }

    /// <summary>Ends the hint if it is about <paramref name="target"/>, where there is nothing left to tap.</summary>
    public void EndHintOn(SceneObject? target)
    {
        if (SpeaksOf(target))
        {
            offTutorial();
        }
    }

    /// <summary>
    /// Goes back to the raw item if the hint is about <paramref name="stove"/>, whose food has burnt. The lesson's customer
    /// waits for ever, and so would the hand, over an empty stove.
    /// </summary>
    public void TeachAgainFromRaw(SceneObject? stove)
    {
        if (SpeaksOf(stove))
        {
            var steps = HintSteps.Of(dishTaught);
            var (raw, cooked) = steps.Zip(steps.Skip(1)).First(pair => objectsForTutorial[pair.Second.Target] == stove);
            Store.SetInt(raw.Flag, 0);
            Store.SetInt(cooked.Flag, 0);
            sendIDForTutorial(dishTaught);
        }
    }

    public void offTutorial()
    {
        spokenOf = null;
        bgForTutorial.Hide();
        hand.KillTweens();
        hand.Hide();
        dialogueBar.KillTweens();
        dialogueBar.Hide();
        dialogueBar.Position = dialogueBarPositions[Random.Next(ShowingPlace)].Position;
    }

    public void clickOnOnButton(SceneObject shown)
    {
        Sounds.buttonSound();
        shown.Hide();
    }

    public void SetTargetsTappable(bool tappable)
    {
        foreach (var target in objectsForTutorial)
        {
            target.Get<Graphic>().TakesTaps = tappable;
        }
    }

    private static string[] DishesUnderWay(string key) => Store.GetString(key).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static void ForgetLesson(string key)
    {
        if (Store.HasKey(key))
        {
            Store.SetString(key, "");
        }
    }

    private static SceneObject? DialogAround(SceneObject? inner) =>
        inner is null || inner.Find<Dialog>() is not null ? inner : DialogAround(inner.Parent);

    private bool SpeaksOf(SceneObject? target) => target is not null && target == spokenOf;

    private void Beat(SceneObject target) =>
        hand.ScaleTo(BeatScale, HalfBeatSeconds).Then(() =>
        {
            if (target.Exists())
            {
                hand.Position = target.Position;
                bgForTutorial.Position = target.Position;
            }

            hand.ScaleTo(1, HalfBeatSeconds).Then(() => Beat(target));
        });
}
