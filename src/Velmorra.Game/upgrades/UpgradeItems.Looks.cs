namespace Velmorra.Game;

// How an item stands on its shelf: in its box, at a step with its price, or finished.
public abstract partial class UpgradeItems
{
    private const string BoxOpenedSuffix = "_BoxOpenAnimation";
    private const float BoxOpeningSeconds = 1;
    private const float BoxLingeringSeconds = 0.3f;
    private const int LockedLook = 0;
    private const int NormalLook = 1;
    private const int AffordableLook = 2;

    [Count(3)] public Sprite[] upgradeImages = [];

    /// <summary>The price button when locked, normal and affordable.</summary>
    [Count(3)] public Sprite[] differentButtons = [];
    public Image finishUpgradeImage = null!;

    /// <summary>The price button. Its children are hidden while the item is locked.</summary>
    public SceneObject priceInfo = null!;
    public Text coinsInfoText = null!;
    public Particles? upgrade_particles;

    /// <summary>Covers the item until it is first seen unlocked. An animation on its object opens it.</summary>
    public Image boxImage = null!;

    /// <summary>The item's window.</summary>
    public SceneObject upgradeParentObj = null!;

    private bool isBoxOpening;

    public bool isRecommendationAvailable { get; private set; }

    /// <summary>The recommendation marker.</summary>
    public SceneObject Marker => Object.Children[0].Children[^1];

    private Image Picture => Object.Get<Image>();

    public void recommendItem(bool shouldShow)
    {
        isRecommendationAvailable = shouldShow;
        Marker.SetShown(shouldShow);
    }

    public void ShowAffordable(bool affordable) =>
        priceInfo.Get<Image>().Sprite = differentButtons[!isUnlocked ? LockedLook : affordable ? AffordableLook : NormalLook];

    public virtual void Play_Box_Animation() => boxImage.Object.Get<Animation>().Play();

    /// <summary>For a drink: shows it in the same glass at every step.</summary>
    public void changeGlassUpgradeImages(Sprite glass)
    {
        Picture.Sprite = glass;
        Array.Fill(upgradeImages, glass);
        updateStatusOfUpgrade();
    }

    public virtual void lockUpgradeHandling()
    {
        isUnlocked = false;
        ShowPriceButton();
        Picture.Enabled = false;
    }

    public virtual void UnlockItem()
    {
        var opened = Object.Name + BoxOpenedSuffix;
        if (Store.GetInt(opened) != 0)
        {
            // A refresh while the box opens lets the opening finish.
            if (!isBoxOpening)
            {
                Unbox();
            }
        }
        else
        {
            Store.SetInt(opened, 1);
            if (boxImage.Object.Find<Animation>() is not null)
            {
                Run(BoxOpenAnimation());
            }
        }

        Picture.SetNativeSize();
    }

    public virtual void changeStatusOfUpgradeItem(bool finished)
    {
        levelNumberForRecommendation();
        ShowPriceButton();
        Picture.SetNative(upgradeImages[Step]);
        isUpgradedComplete = finished;
        priceInfo.SetShown(!finished);
        coinsInfoText.Object.SetShown(!finished);
        coinsInfoText.SetNumber(priceOfUpgrade);
        finishUpgradeImage.Object.SetShown(finished);
        if (finished)
        {
            recommendItem(false);
            Object.Get<Button>().Interactable = false;
        }
        else if (LevelsDone >= levelNumbersForUpgrade[Step])
        {
            recommendItem(true);
        }

        upgradeItemsManager.recommendOption();
    }

    // Leaving the window ends the opening, which never plays again.
    protected override void OnHide()
    {
        if (isBoxOpening)
        {
            Unbox();
        }
    }

    private IEnumerable<Wait> BoxOpenAnimation()
    {
        isBoxOpening = true;
        Picture.Enabled = false;
        upgrade_particles?.Play();
        Play_Box_Animation();
        yield return Wait.Seconds(BoxOpeningSeconds);
        Picture.Enabled = true;
        yield return Wait.Seconds(BoxLingeringSeconds);
        Unbox();
    }

    private void Unbox()
    {
        isBoxOpening = false;
        boxImage.Object.Hide();
        Picture.Enabled = true;
    }

    private void ShowPriceButton()
    {
        ShowAffordable(false);
        foreach (var part in priceInfo.Children)
        {
            part.SetShown(isUnlocked);
        }
    }
}
