namespace Velmorra.Game;

/// <summary>A kind of machine: how long a run takes, and the key of its upgrade step.</summary>
public sealed record MakerKind(Tunable Time, string StepKey);

/// <summary>A machine. Each run ends with copies of its template, which go to the holders.</summary>
public abstract class Maker(MakerKind kind) : Station
{
    private const float BeatSeconds = 0.1f;

    public MakerManager makerManager = null!;

    /// <summary>The template; none on a machine that makes an add-on instead of something to serve.</summary>
    public ReadyToServeItems? readyToServeItem;
    public SceneObject timer = null!;
    [Count(3)]
    public Sprite[] upgradeImage = [];
    public bool isLocked;
    public bool instantMaking;

    /// <summary>The upgrade step from which this machine is there.</summary>
    public int unlockNumber;

    private Sequence? fillCoutine;

    public bool isWorking { get; private set; }

    public int timeToMake { get; private set; }

    public abstract int copiesToMake { get; }

    public virtual SceneObject Template => readyToServeItem!.Object;

    protected int Step => StepOf(kind.StepKey);

    /// <summary>The image that fills up during a run, where the template has one.</summary>
    protected virtual SceneObject? Filling => Template.Children[0];

    protected virtual float CopyScale => 1;

    protected virtual bool CopiesTakeTaps => true;

    /// <summary>Whether automatic serving offers a copy straight from the machine, before it goes to a holder.</summary>
    protected virtual bool OffersAtOnce => false;

    protected virtual Cue[] StartCues => [];

    protected virtual Cue[] EndCues => [];

    public virtual void upgradeItem()
    {
        Object.Get<Image>().Sprite = upgradeImage[Step];
        readyToServeItem?.upgradeItem();
    }

    public void autoServePowerUpisActive() => readyToServeItem?.autoServePowerUpisActive();

    public void setTime() => timeToMake = instantMaking ? 0 : kind.Time.Value;

    public void startMaker()
    {
        if (isWorking || isLocked)
        {
            return;
        }

        Cue.PlayFirst(StartCues);
        setTime();
        Sounds.pouringSound();
        isWorking = true;
        ShowWorking(true);
        fillCoutine = Run(startPouring());
        timer.EmptyRing();
        timer.PopUpRing();
        Filling?.FillTo(1, timeToMake);
        timer.RingFill.FillTo(1, timeToMake).Then(FinishRun);
    }

    /// <summary>The working animation, which lasts until the run ends.</summary>
    public IEnumerable<Wait> startPouring()
    {
        for (var beat = 0; ; beat++)
        {
            ShowBeat(beat % 2);
            yield return Wait.Seconds(BeatSeconds);
        }
    }

    /// <summary>A machine runs on while the kitchen is halted.</summary>
    public virtual void stopGame()
    {
    }

    public virtual void resumeGame()
    {
    }

    protected virtual void ShowWorking(bool working)
    {
    }

    protected virtual void ShowBeat(int frame)
    {
    }

    protected virtual void SetUp(SceneObject copy)
    {
        copy.Get<Image>().SetNative(readyToServeItem?.servingImage ?? copy.Get<Image>().Sprite);
        copy.Get<Image>().TakesTaps = CopiesTakeTaps;
    }

    protected virtual void Deliver(SceneObject copy)
    {
        if (OffersAtOnce)
        {
            var item = copy.Get<ReadyToServeItems>();
            item.serveOrderAuto();
            if (item.IsAway)
            {
                return;
            }
        }

        makerManager.sendReadyToServeItemOnPosition(copy);
    }

    private void FinishRun()
    {
        timer.ScaleTo(ProgressRing.RestScale, 0.1f).Then(timer.Hide);
        fillCoutine?.Stop();
        Sounds.fryingCompleteSound();
        for (var i = 0; i < copiesToMake; i++)
        {
            Deliver(MakeCopy());
        }

        isWorking = false;
        ShowWorking(false);
        Filling?.FillTo(0, 0);
        Cue.PlayFirst(EndCues);
    }

    private SceneObject MakeCopy()
    {
        var copy = Template.Clone(Object);
        copy.Show();
        copy.SetScale(CopyScale);
        if (Filling is not null)
        {
            copy.Children[0].Hide();
        }

        SetUp(copy);
        return copy;
    }
}
