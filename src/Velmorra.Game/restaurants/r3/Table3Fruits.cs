using static Velmorra.Game.Cue;
using static Velmorra.Game.GameConstants;

namespace Velmorra.Game;

/// <summary>A bowl from the blender. It has no tray: the bowl itself goes onto a plate, and waits until one takes it.</summary>
public sealed class Table3_Fruits()
    : Table3_Adons(new(table3Fruits, upgradeTable3Fruits, Price.Table3Fruits), upgradeTable3Pancake)
{
    [Count(3)] public Sprite[] fruits_upgrade_platter_images_0 = [];
    [Count(3)] public Sprite[] fruits_upgrade_platter_images_1 = [];
    [Count(3)] public Sprite[] fruits_upgrade_platter_images_2 = [];

    public Table3_FruitsHolder? readyToserveItemHolder { get; set; }

    protected override Sprite[][] PlatterImages =>
        [fruits_upgrade_platter_images_0, fruits_upgrade_platter_images_1, fruits_upgrade_platter_images_2];

    public override void upgradeItems()
    {
        base.upgradeItems();
        Object.Children[0].Get<Image>().Sprite = itemUpgradeRaw[upgradeNumber];
    }

    public override void OnRefused()
    {
    }

    /// <summary>A plate has taken it.</summary>
    public void OnPlated()
    {
        readyToserveItemHolder?.Release();
        readyToserveItemHolder = null;
        Object.Get<Image>().SetNative(itemInPlateImage);
    }

    protected override void SendToPlate()
    {
        unlockParticles?.Hide();
        setPrice();
        itemManager.placeItemInPlate(Object);
    }
}

/// <summary>The blender. Its button starts it; its own tap only ends the hint.</summary>
public sealed class Table3_FruitsMaker() : BatchMaker(new(Timing.Table3FruitMaker, upgradeTable3FruitsMachine)), ITapHandler
{
    public SceneObject fruit_blending_Image = null!;
    public SceneObject water_layer = null!;
    [Count(3)] public Sprite[] fruits_sprites = [];
    [Count(3)] public Sprite[] water_sprites = [];
    public Table3_Fruits fruit_bucket = null!;

    public override SceneObject Template => fruit_bucket.Object;

    public override void upgradeItem()
    {
        base.upgradeItem();
        Object.Get<Image>().SetNative(upgradeImage[Step]);
        fruit_blending_Image.Get<Image>().SetNative(fruits_sprites[Step]);
        water_layer.Get<Image>().SetNative(water_sprites[Step]);
    }

    public void OnTap() => PlayFirst(OnLevel(49).EndHint());

    protected override void ShowBeat(int frame) => fruit_blending_Image.Scale = new Vector2(frame == 0 ? 1 : -1, 1);

    protected override void SetUp(SceneObject copy)
    {
        base.SetUp(copy);
        copy.Get<Image>().Alpha = 1;
    }
}

public sealed class Table3_FruitsHolder() : Table3_ReadyToServeItemHolder(upgradeTable3FruitsMachine)
{
    public SceneObject? item_in_holder_obj { get; private set; }

    public override bool IsFor(SceneObject copy, int index) => copy.Find<Table3_Fruits>() is not null;

    public override void placeItemOnPosition(SceneObject item)
    {
        // An upgraded blender fills several holders at once. If each asked for a hint, the one for the bowl would be skipped.
        if (unlockNumber == 0)
        {
            PlayFirst(OnLevel(49).Send("T3_B2"));
        }

        item.Get<Table3_Fruits>().readyToserveItemHolder = this;
        base.placeItemOnPosition(item);
    }

    public void Release()
    {
        item_in_holder_obj = null;
        isFree = true;
    }

    protected override void OnParked(SceneObject item) => item_in_holder_obj = item;
}
