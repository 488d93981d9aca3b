namespace Velmorra.Game;

// The order: showing it, and ticking its dishes off.
public sealed partial class Customer
{
    /// <summary>The clip that the customer's object plays on getting something nice.</summary>
    public const string Delight = "Delight";

    private const float TickSeconds = 0.3f;

    /// <summary>One dish id per dish; a dish that is on its way or has arrived reads "Order Served".</summary>
    public List<string> orderID { get; } = [];

    public void removeIdFromList(string id) => orderID.Remove(id);

    public void getDishesAndSet() => dishesServed++;

    /// <summary>Every dish has landed. The order is done with, though the customer pays only once its tick is off.</summary>
    private bool HasAllDishes => orderID.Count > 0 && dishesServed >= orderID.Count;

    public void gotFood(int slot)
    {
        happySound();
        SetFace(Happy);
        Object.Get<Animation>().Play(Delight);
        if (HasAllDishes)
        {
            // Nothing is left to wait for, so neither the balloon nor the bar may outstay the last dish.
            stopTimer();
            BarFrame.Hide();
            orderBox.ScaleTo(1.08f, TickSeconds / 3).ThenScaleTo(0.3f, 2 * TickSeconds / 3).Then(orderBox.Hide);
        }

        Run(TickOff(orders[slot], Visit));
    }

    public void showComboText(int comboNumber, int slot)
    {
        coinsText.Value = FormattableString.Invariant($"+{comboNumber}DISH \n COMBO");
        var text = coinsText.Object;

        // With the last dish the balloon closes, and the combo stays below the coins that rise from it.
        text.Position = (HasAllDishes ? coinsParticles : orders[slot]).Position;
        text.SetScale(0.5f);
        text.Show();
        text.ScaleTo(1.7f, 0.4f).ThenScaleTo(1.2f, 1).Then(text.Hide);
    }

    private static void HideIconsOf(SceneObject slot)
    {
        foreach (var icon in slot.Children)
        {
            icon.Hide();
        }
    }

    private void ShowOrder()
    {
        Sounds.loadOrderSound();
        var recipes = ProductsGame.instance;
        foreach (var (dish, slot) in orderID.Zip(orders))
        {
            slot.Show();
            foreach (var (item, icon) in (recipes.getIngridientsList(dish, Table.gpNumber) ?? []).Zip(slot.Children))
            {
                icon.Show();
                icon.Get<IngridientName>().ingridientName = item;
                icon.Get<Image>().SetNative(recipes.getSprite(item, Table.gpNumber));
            }

            if (Table.levelNumber == Table.tutorialLevel || Table.isUnlockItemTutorial)
            {
                noAngryMode = true;
                customerManager.sendIDForTutorial(dish);
            }
        }
    }

    private IEnumerable<Wait> TickOff(SceneObject slot, int visit)
    {
        HideIconsOf(slot);
        var mark = slot.Children[^1];
        mark.SetScale(0.4f);
        mark.Show();
        mark.ScaleTo(1.2f, 0.2f).ThenScaleTo(1, 0.1f);
        yield return Wait.Seconds(TickSeconds);
        mark.Hide();
        slot.Hide();
        if (!StillWaitsIn(visit))
        {
            yield break;
        }

        if (Array.Find(orders, static other => other.IsShown) is not { } first)
        {
            CompleteOrder();
        }
        else if (slot != orders[^1])
        {
            first.MoveLocallyTo(ordersPositions[1], 0.3f);
        }
    }

    private void CompleteOrder()
    {
        var achievements = AchievmentAndMissionHandler.instance;
        achievements.GOOD_DAY = 1;
        achievements.CUSTOMER_BONUS = 1;
        achievements.FAMOUS_RESTAURANT_IN_TOWN = 1;
        achievements.POPULAR_RESTAURANT = 1;
        collectReward();
    }
}
