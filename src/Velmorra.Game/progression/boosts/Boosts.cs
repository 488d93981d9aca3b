using SkiaSharp;

namespace Velmorra.Game;

/// <summary>
/// The button of a boost, an advantage for one level play. Selecting it only sets a stored flag; the stock is lowered when
/// a kitchen spends it. The first child is the selected mark, and the second the stock badge.
/// </summary>
public abstract class Boosts(BoostKind kind) : GameComponent
{
    public BoostsManager boostsManager = null!;
    public SceneObject Recomended = null!;
    public SceneObject padlock = null!;
    public Sprite changeImage = null!;
    public Sprite emblem = null!;
    public Text textForNumberOfBoosts = null!;

    /// <summary>1 instant cooking, 2 no burning, 3 no angry customer, 4 double coins, 5 automatic serving.</summary>
    public int boostNumber;
    public string title = "";
    public string textForStatemt = "";
    public string unlockReqString = "";

    /// <summary>Level and sub-level, such as "12-2".</summary>
    public string[] recomendedLevels = [];

    public BoostKind Kind => kind;

    public int priceOfBoost => kind.Price(Economy);

    public int numberOfBoostsAvailable => Store.GetInt(kind.StockKey);

    public bool unlocked { get; private set; }

    /// <summary>Shown as selected, or as in use.</summary>
    public bool isBuy { get; private set; }

    /// <summary>One is free in the scene visit in which the button is first seen unlocked.</summary>
    public bool isFirstTry { get; private set; }

    private bool IsSelectedInStore => Economy.getPreffrenceValue(kind.SelectedKey) == 1;

    public virtual void clickOnBoost()
    {
        Sounds.buttonSound();
        Tutorial.instance.offTutorial();
        updateBoosts();
        if (isBuy)
        {
            unBoostItem();
        }
        else if (!unlocked)
        {
            boostsManager.showInformation(unlockReqString);
        }
        else if (numberOfBoostsAvailable <= 0)
        {
            boostsManager.clickOnBoosts(Object, isFirstTry);
        }
        else
        {
            boostItem();
        }
    }

    public virtual void boostItem()
    {
        Economy.setPreffrenceValue(kind.SelectedKey, 1);
        boostItemCommon();
    }

    public virtual void unBoostItem()
    {
        Economy.setPreffrenceValue(kind.SelectedKey, 0);
        unBoostItemCommon();
    }

    /// <summary>Shows the stock, or "+" for none: a tap then offers one for sale.</summary>
    public virtual void updateBoosts()
    {
        if (numberOfBoostsAvailable == 0)
        {
            textForNumberOfBoosts.Value = "+";
        }
        else
        {
            textForNumberOfBoosts.SetNumber(numberOfBoostsAvailable);
        }
    }

    public virtual void boostItemUnderUse()
    {
        Object.Get<Button>().Interactable = false;
        boostItemCommon();
    }

    public void showRecomendIfNeeded(string level) => Recomended.SetShown(recomendedLevels.Contains(level));

    public void AddOne()
    {
        isFirstTry = false;
        Store.Add(kind.StockKey, 1);
    }

    /// <summary>Clears the selection and takes one from the stock. False when it was not selected, or there is none.</summary>
    public bool TrySpend()
    {
        if (!IsSelectedInStore)
        {
            return false;
        }

        unBoostItem();
        if (numberOfBoostsAvailable <= 0)
        {
            return false;
        }

        Store.Add(kind.StockKey, -1);
        return true;
    }

    protected override void OnStart()
    {
        updateBoosts();
        unlocked = Store.GetInt(GameConstants.levelNumber) > kind.LockedUpTo;
        if (unlocked)
        {
            Unlock();
        }

        // A kitchen's button starts only at the first pause, by when its boost may be in use.
        ShowSelected(isBuy || IsSelectedInStore);
    }

    private void Unlock()
    {
        isFirstTry = Economy.getPreffrenceValue(kind.FirstUseKey) == 0;
        if (isFirstTry)
        {
            Economy.setPreffrenceValue(kind.FirstUseKey, 1);
            TakeHand(Tutorial.instance);
        }

        var tile = Object.Get<Image>();
        (tile.Color, tile.Sprite) = (SKColors.White, changeImage);
        padlock.Hide();
    }

    /// <summary>A hint that is up ends first, or its words would speak of one button while the hand is on another.</summary>
    private void TakeHand(Tutorial hints)
    {
        if (hints.dialogueBar.IsShown)
        {
            hints.offTutorial();
        }

        hints.MoveHandOnPositionAndClick(Object);
    }

    private void boostItemCommon() => ShowSelected(true);

    private void unBoostItemCommon()
    {
        updateBoosts();
        ShowSelected(false);
    }

    private void ShowSelected(bool selected)
    {
        isBuy = selected;
        Object.Children[0].SetShown(selected);
        Object.Children[1].SetShown(unlocked && !selected);
    }
}
