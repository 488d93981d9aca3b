/*
 * Attaches the economy, the recipe book, the sounds and the achievement counters to named children
 * of the scene it is given. MainMenuScene.Build calls Add right after creating its scene. Add lets
 * NewEconomy and AddSounds fill in their components, and has the first two table scenes write
 * their order icons into the recipe book.
 */
namespace Velmorra.Content;

/// <summary>The four services that the first scene creates and every later scene relies on.</summary>
public static class CoreServices
{
    public static void Add(SceneObject scene)
    {
        scene.Child("Game Economy").Add(NewEconomy());
        var recipeBook = scene.Child("Products").Add<ProductsGame>();
        // Only the first two restaurants set their icons here. Their scenes are in
        // SceneList.Shipped, while those of Table 3 and Table 4 come in bundles of their own.
        Table1Scene.SetOrderIcons(recipeBook);
        Table2Scene.SetOrderIcons(recipeBook);
        AddSounds(scene.Child("Sound Manager"));
        scene.Child("Achievement Counters").Add<AchievmentAndMissionHandler>();
    }

    /// <summary>
    /// The initializer sets the values before Add attaches the component, so they are in place from
    /// the start. The five boosts share one pack size and the three extras another. The status
    /// numbers 1, 2 and 3 must stay different, or an angry customer, a burnt item and a binned one
    /// could not be told apart by them.
    /// </summary>
    private static GameEconomy NewEconomy() => new()
    {
        // Before the scene's other components, which read the level record and the first-run keys.
        StartOrder = -1,
        instantBoostPack = Economy.BoostsPerPack,
        noBurntBoostPack = Economy.BoostsPerPack,
        doubeleCoinsBoostPack = Economy.BoostsPerPack,
        noAngryBoostPack = Economy.BoostsPerPack,
        autoServeBoostPack = Economy.BoostsPerPack,
        extraCustomerPack = Economy.ExtrasPerPack,
        extraTimePack = Economy.ExtrasPerPack,
        secondChancePack = Economy.ExtrasPerPack,
        deliveryOfCupCakes = Economy.CupcakesPerBatch,
        customerAngryStatusNumber = 1,
        burnStatusNumber = 2,
        binStatusNumber = 3,
    };

    /// <summary>
    /// The two audio sources are made while the initializer runs, so they exist before the
    /// SoundManager joins its object. gamePlayMusic follows the order of the restaurants, from
    /// index 0 for the seaside to 3 for the pizzeria, so a track must keep its place in the list. A
    /// field filled by Takes holds an array of alternatives, one filled by Effect a single sound.
    /// </summary>
    private static void AddSounds(SceneObject service) => service.Add(new SoundManager
    {
        soundAudioSource = service.Child("Effects").Add(new AudioSource { Channel = Channel.Effects }),
        musicAudioSource = service.Child("Music").Add(new AudioSource { Channel = Channel.Music, Loop = true }),
        gamePlayMusic = [Music("seaside"), Music("diner"), Music("sweets"), Music("pizzeria")],
        mainMenuMusic = Music("menu"),
        levelSelectionMusic = Music("map"),
        levelComplete = Takes("levelComplete"),
        levelFail = Takes("levelFail"),
        popUp = Takes("popUp"),
        popDown = Takes("popDown"),
        buttons = Takes("buttons"),
        coinsAdd = Takes("coinsAdd"),
        coinsCount = Effect("coinsCount"),
        coinsThrough = Effect("coinsThrough"),
        coinsSubtract = Takes("coinsSubtract"),
        clock = Takes("clock"),
        customerEnter = Takes("customerEnter"),
        customerLeave = Takes("customerLeave"),
        sparckles = Takes("sparckles"),
        orderGoing = Effect("orderGoing"),
        orderServe = Effect("orderServe"),
        cakeOrPiePlace = Effect("cakeOrPiePlace"),
        comboActive = Effect("comboActive"),
        powerUpActive = Effect("powerUpActive"),
        levelButtonAppear = Effect("levelButtonAppear"),
        upgradeItem = Effect("upgradeItem"),
        placePlate = Effect("placePlate"),
        itemCook = Effect("itemCook"),
        itemRecieve = Effect("itemRecieve"),
        itemBurnt = Effect("itemBurnt"),
        trash = Takes("trash"),
        itemPick = Effect("itemPick"),
        boiling = Effect("boiling"),
        fryingComplete = Effect("fryingComplete"),
        frying = Effect("frying"),
        itemPlaced = Takes("itemPlaced"),
        itemTap = Effect("itemTap"),
        itemUnlock = Takes("itemUnlock"),
        wrongPick = Effect("wrongPick"),
        pouring = Effect("pouring"),
        ovenDoorOpen = Effect("ovenDoorOpen"),
        ovenDoorClose = Effect("ovenDoorClose"),
        oven = Effect("oven"),
        saucePouring = Effect("saucePouring"),
        itemThrow = Effect("itemThrow"),
        grilling = Effect("grilling"),
        spining = Effect("spining"),
        spinStoped = Effect("spinStoped"),
        mixSalad = Effect("mixSalad"),
        machinePress = Effect("machinePress"),
        juiceMaking = Effect("juiceMaking"),
        steamer = Effect("steamer"),
        maleWaiting = Takes("maleWaiting"),
        maleHappy = Takes("maleHappy"),
        maleAngry = Takes("maleAngry"),
        femaleWaiting = Takes("femaleWaiting"),
        femaleHappy = Takes("femaleHappy"),
        femaleAngry = Takes("femaleAngry"),
    });

    private static Sound Music(string name) => Assets.Sound($"music/{name}");

    /// <summary>
    /// Takes calls this with a clip's full name, after matching on the part before the first
    /// hyphen: a clip called trash-2 would belong to trash, and so would one called just trash. A
    /// name that matches no clip gives an empty array, not an error, and a name that itself has a
    /// hyphen can never match.
    /// </summary>
    private static Sound Effect(string name) => Assets.Sound($"effects/{name}");

    /// <summary>Every alternative that was made of an effect.</summary>
    private static Sound[] Takes(string name) =>
    [
        .. Effects.All.SelectMany(effect => effect.Clips)
            .Where(clip => clip.Name.Split('-')[0] == name)
            .Select(clip => Effect(clip.Name)),
    ];
}
