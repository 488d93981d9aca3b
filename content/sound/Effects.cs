/*
 * Builds the game's sound effects as named recipes, each giving a Mix of noises from Foley and
 * notes from Instruments. SoundBank reads All and files the clips under effects/; a take runs when
 * its clip's render function is called. Effect then trims the quiet end and scales the take to its
 * level, so gains inside a recipe only balance its layers against each other. Names must stay
 * unique, since SoundBank adds them to a dictionary that throws on a duplicate.
 */
using static Velmorra.Content.Foley;
using static Velmorra.Content.Instruments;

namespace Velmorra.Content;

/// <summary>
/// Every sound effect. The more often one is heard the softer it is, and all leave room for others on top. The levels are peaks,
/// so a knock or a crackle needs a higher one than a tone to be heard over the music.
/// </summary>
internal static class Effects
{
    private const double Soft = 0.32;
    private const double Normal = 0.42;
    private const double Loud = 0.56;
    /// <summary>
    /// Mix.Room divides this by the square root of its six echo lines, so each line enters at about
    /// 0.08.
    /// </summary>
    private const double RoomGain = 0.2;
    private const double SpinSeconds = 5;

    public static IEnumerable<Effect> All => [.. Screens, .. Money, .. Rewards, .. Handling, .. Cooking, .. Customers];

    /// <summary>
    /// Several takes become numbered clips: buttons yields buttons-1 to buttons-3, while wrongPick
    /// keeps its bare name. Giving a single-take effect a second take therefore renames its first
    /// clip and breaks any lookup by the old name.
    /// </summary>
    private static Effect[] Screens =>
    [
        new("buttons", Soft, () => Button(520), () => Button(585), () => Button(655)),
        new("popUp", Soft,
            () => Mixed(Pop(330, 880, 0.13)), () => Mixed(Pop(390, 990, 0.13)).Add(0, Whoosh(600, 2200, 0.18), 0.4)),
        new("popDown", Soft,
            () => Mixed(Pop(780, 290, 0.14)), () => Mixed(Pop(880, 330, 0.14)).Add(0, Whoosh(2000, 500, 0.18), 0.4)),
        new("levelButtonAppear", Soft, () => Mixed(Pop(450, 1050, 0.07)).Play(0.04, Marimba, "C6", 0.02, 0.6)),
        new("clock", Normal, () => Mixed(Knock(1250)).Add(0.25, Knock(900)), () => Mixed(Knock(1400)).Add(0.25, Knock(1020))),
        new("wrongPick", Soft, () => Jingle(ElectricPiano, "Eb4 . A3 -", 0.07)),
        new("spining", Normal, () => Mixed(Ratchet(0.05, 0.3, SpinSeconds)).Add(0, Whoosh(400, 1400, 0.6), 0.6)),
        new("spinStoped", Loud, () => Jingle(Marimba, "G5 C6 E6", 0.08).Add(0, Knock(700)).Add(0.24, Bell(1568))),
    ];

    /// <summary>
    /// Scatter seeds its random numbers with the count, so 5, 6 and 7 coins differ in rhythm as
    /// well as number, yet sound the same on every render.
    /// </summary>
    private static Effect[] Money =>
    [
        new("coinsAdd", Normal, () => Till(2093, 5), () => Till(2349, 6), () => Till(1760, 7)),
        new("coinsSubtract", Normal, () => Spend("G6 E6 C6", 5), () => Spend("A6 F6 D6", 6)),
        new("coinsCount", Normal, () => Mixed(Coin(2349)).Add(0.045, Coin(2637), 0.7)),
        new("coinsThrough", Normal, () => Mixed(Coins(2000, 3300, 0.8, 16)).Add(0, Whoosh(700, 2800, 0.6), 0.35)),
    ];

    /// <summary>
    /// A gain above 1, such as the whoosh's 1.2 in powerUpActive, cannot clip, because the finished
    /// take is rescaled. The two rests there hold the first note back by 2 × 0.06 = 0.12 seconds,
    /// so the whoosh starts alone.
    /// </summary>
    private static Effect[] Rewards =>
    [
        new("levelComplete", Loud,
            () => Fanfare("G4 C5 E5 G5 - E5 A5 - B5 - C6 - - -", "C3 - - - - - F2 - G2 - C3 - - -", "E5 G5 C6 E6 G6 C7"),
            () => Fanfare("C5 F5 A5 C6 - A5 D6 - E6 - F6 - - -", "F2 - - - - - Bb2 - C3 - F2 - - -", "F5 A5 C6 F6 A6 C7")),
        new("levelFail", Normal,
            () => Sigh("G4 - F4 - Eb4 - D4 - C4 - - - -", "C3 - - - Ab2 - G2 - C2 - - - -"),
            () => Sigh("E5 - C5 - B4 - G#4 - A4 - - - -", "A2 - - - E2 - - - A2 - - - -")),
        new("itemUnlock", Loud, () => Unlock("C5 E5 G5 C6", "E6 G6 C7"), () => Unlock("D5 F#5 A5 D6", "F#6 A6 D7")),
        new("upgradeItem", Loud, () => Mixed(Knock(480)).Add(0.1, Knock(540)).Play(0.2, SteelPan, "F5 A5 C6 F6", 0.07, 0.7)),
        new("powerUpActive", Loud, () => Jingle(Chime, ". . C5 G5 C6 D6 G6 C7", 0.06).Add(0, Whoosh(300, 3500, 0.55), 1.2)),
        new("comboActive", Loud, () => Jingle(SteelPan, "G5 C6 E6", 0.06)),
        new("sparckles", Soft, () => Jingle(Chime, "E6 A6 C#7 A6 E7", 0.05), () => Jingle(Chime, "G6 D6 B6 G6 D7", 0.05)),
    ];

    /// <summary>
    /// A leading rest is kept, since only the end of a take is trimmed: orderServe stays silent for
    /// 0.06 seconds before its G5.
    /// </summary>
    private static Effect[] Handling =>
    [
        new("itemTap", Normal, () => Mixed(Knock(560)).Add(0, Thud(190), 0.6)),
        new("itemPick", Soft, () => Mixed(Pop(480, 820, 0.07))),
        new("itemPlaced", Normal,
            () => Mixed(Thud(200)).Add(0, Knock(420), 0.5), () => Mixed(Thud(240)).Add(0, Knock(500), 0.5)),
        new("itemThrow", Soft, () => Mixed(Whoosh(700, 2000, 0.16))),
        new("itemRecieve", Soft, () => Mixed(Pop(400, 660, 0.09))),
        new("placePlate", Normal, () => Mixed(China(1350)).Add(0.05, China(1420), 0.35).Add(0, Thud(210), 0.5)),
        new("cakeOrPiePlace", Soft, () => Mixed(Thud(150)).Add(0.03, China(1200), 0.3).Add(0, Whoosh(900, 500, 0.1), 0.4)),
        new("orderGoing", Soft, () => Mixed(Whoosh(450, 2400, 0.32))),
        new("orderServe", Soft, () => Jingle(Marimba, ". G5 C6", 0.06)),
        new("trash", Normal, () => Bin(270), () => Bin(325)),
    ];

    /// <summary>
    /// mixSalad needs no Mixed, as Scatter already returns a Mix; chance moves each sizzle between
    /// 1800 and 3000 Hz.
    /// </summary>
    private static Effect[] Cooking =>
    [
        new("grilling", Soft, () => Mixed(Sizzle(4200, 1.2, 60))),
        new("frying", Normal, () => Mixed(Sizzle(3200, 1.3, 130)).Add(0, Bubbles(900, 1100, 1.1, 30), 0.2)),
        new("boiling", Soft, () => Mixed(Bubbles(260, 300, 1.2, 26)).Add(0, Whoosh(350, 450, 1.2), 0.3)),
        new("pouring", Soft, () => Mixed(Bubbles(400, 950, 0.9, 34)).Add(0, Whoosh(1000, 2200, 0.95), 0.45)),
        new("saucePouring", Soft, () => Mixed(Bubbles(380, 220, 0.3, 9)).Add(0, Whoosh(1500, 600, 0.35), 0.6)),
        new("steamer", Soft, () => Mixed(Synth.Noise(0.9, 3000, 5200, 2).Fade(0.06, 0.6))),
        new("juiceMaking", Soft, () => Mixed(Motor(150, 1)).Add(0.15, Bubbles(500, 800, 0.8, 20), 0.6)),
        new("machinePress", Soft, () => Mixed(Knock(620)).Add(0.07, Thud(130)).Add(0.1, Whoosh(3600, 2000, 0.3), 0.5)),
        new("mixSalad", Soft, () => Scatter(0.6, 5, (_, chance) => Sizzle(1800 + 1200 * chance, 0.14, 8))),
        new("oven", Soft, () => Mixed(Motor(90, 1.1), 0.5).Add(0, Whoosh(250, 700, 0.9))),
        new("ovenDoorOpen", Normal, () => Mixed(Knock(760)).Add(0.04, Whoosh(350, 1100, 0.35), 0.7).Add(0.3, Tin(420), 0.3)),
        new("ovenDoorClose", Normal, () => Mixed(Whoosh(900, 350, 0.18), 0.4).Add(0.14, Thud(110)).Add(0.15, Tin(300), 0.4)),
        new("itemCook", Normal, () => Mixed(Bell(1319))),
        new("fryingComplete", Soft, () => Jingle(Chime, "A5 D6", 0.11)),
        new("itemBurnt", Normal, () => Mixed(Sizzle(2000, 0.7, 25)).Play(0, ElectricPiano, "F4 B3 -", 0.14, 0.6)),
    ];

    private static Effect[] Customers =>
    [
        new("customerEnter", Soft, () => Jingle(MusicBox, "E6 C6", 0.16), () => Jingle(MusicBox, "G6 E6", 0.16)),
        new("customerLeave", Normal, () => Footsteps(260), () => Footsteps(340)),
        new("maleWaiting", Soft, Voice.Male.Waiting),
        new("maleHappy", Normal, Voice.Male.Happy),
        new("maleAngry", Normal, Voice.Male.Angry),
        new("femaleWaiting", Soft, Voice.Female.Waiting),
        new("femaleHappy", Soft, Voice.Female.Happy),
        new("femaleAngry", Normal, Voice.Female.Angry),
    ];

    private static Mix Mixed(float[] sound, double gain = 1) => new Mix().Add(0, sound, gain);

    /// <summary>
    /// Room echoes only what is already in the mix, so a sound added after this call, such as the
    /// coins in Spend, stays dry.
    /// </summary>
    private static Mix Jingle(Instrument instrument, string notes, double step) =>
        new Mix().Play(0, instrument, notes, step).Room(RoomGain);

    /// <summary>
    /// The pop glides up by a factor of 1.4 under a knock at 1.5 times its start: 520 Hz rises to
    /// 728, with the knock at 780.
    /// </summary>
    private static Mix Button(double hz) => Mixed(Pop(hz, hz * 1.4, 0.07)).Add(0, Knock(hz * 1.5), 0.5);

    private static Mix Till(double bellHz, int coins) =>
        Mixed(Knock(520), 0.6).Add(0.02, Coins(2600, 3100, 0.22, coins), 0.6).Add(0.08, Bell(bellHz));

    private static Mix Spend(string notes, int coins) => Jingle(Chime, notes, 0.08).Add(0, Coins(3000, 2000, 0.3, coins));

    /// <summary>
    /// The glitter is timed for a rise of four notes: 0.06 + 4 × 0.07 = 0.34 seconds, when a fifth
    /// would start. Room comes last so that the knock echoes too.
    /// </summary>
    private static Mix Unlock(string rise, string glitter) =>
        Mixed(Knock(820)).Play(0.06, Marimba, rise, 0.07).Play(0.34, Chime, glitter, 0.07, 0.6).Room(RoomGain);

    /// <summary>
    /// Melody and bass line up only through their word counts, so keep both at 14 steps. The last
    /// melody note falls on step 10, at 10 × 0.11 = 1.1 seconds, and the glitter enters 0.05
    /// seconds later; moving that note means moving 1.15 as well.
    /// </summary>
    private static Mix Fanfare(string melody, string bass, string glitter) => new Mix()
        .Play(0, SteelPan, melody, 0.11).Play(0, Bass, bass, 0.11, 0.7).Play(1.15, MusicBox, glitter, 0.06, 0.35).Room(RoomGain);

    /// <summary>
    /// Both lines span 13 steps, with the final note on step 8, at 8 × 0.15 = 1.2 seconds, held for
    /// five.
    /// </summary>
    private static Mix Sigh(string melody, string bass) =>
        new Mix().Play(0, ElectricPiano, melody, 0.15).Play(0, Bass, bass, 0.15, 0.6).Room(RoomGain);

    private static Mix Bin(double hz) =>
        Mixed(Whoosh(1800, 600, 0.12), 0.5).Add(0.08, Thud(120)).Add(0.08, Tin(hz), 0.8).Add(0.2, Tin(hz * 1.12), 0.35);

    /// <summary>
    /// Falling gains make the steps recede, and the middle one is 10% lower: 260 Hz gives 260, 234,
    /// 260.
    /// </summary>
    private static Mix Footsteps(double hz) => Mixed(Knock(hz)).Add(0.18, Knock(hz * 0.9), 0.7).Add(0.36, Knock(hz), 0.4);
}
