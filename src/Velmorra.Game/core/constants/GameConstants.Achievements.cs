/*
 * Holds the achievement names as compile-time constants. Those in the first group are the store
 * keys that AchievmentAndMissionHandler reads and adds to, so rewording one also moves its
 * counter: the count under the old text stays behind and the new key starts without it. The second
 * group has no property in that handler. Because the class is partial, an identifier here must
 * differ from the constants for items, prices, hints and upgrades as well. Being const, a value is
 * copied into an assembly that uses it, which must be rebuilt to see a change.
 */
namespace Velmorra.Game;

// An achievement's name is both what the player reads and the key of its counter.
public static partial class GameConstants
{
    // Counted by AchievmentAndMissionHandler
    public const string Nonstop_Cooking_Chef = "Nonstop Cooking Chef";
    public const string Out_of_Coins = "Out of Coins";
    /// <summary>
    /// The exclamation mark is in the value alone, so a key cannot be rebuilt from its identifier
    /// by turning underscores into blanks. Hot_Summer_Cold_Winter, with its slash, is another such
    /// case.
    /// </summary>
    public const string Good_Day = "Good Day!";
    public const string Being_Lazy = "Being Lazy";
    public const string Customers_Satisfaction = "Customers Satisfaction";
    public const string Bonus_Customer = "Bonus Customer";
    public const string Food_on_Fire = "Food on Fire";
    public const string Rewarded_Chef = "Rewarded Chef";
    public const string Hot_Summer_Cold_Winter = "Hot Summer/Cold Winter";
    public const string Famous_Restaurant_in_Town = "Famous Restaurant in Town";
    public const string Popular_Restaurant = "Popular Restaurant";
    public const string Delicious_Crabs = "Delicious Crabs";

    // Without a counter
    public const string Prefect_Cook = "Prefect Cook";
    public const string Happy_Customers_Reward = "Happy Customers Reward";
    /// <summary>
    /// The blank at the end belongs to the value, and an ordinal comparison with the same words
    /// without it fails. The same goes for Manful_Cook, New_World, Be_a_Millionaire and
    /// Big_investor.
    /// </summary>
    public const string Top_Performer = "Top Performer ";
    public const string Coffee_Tycoon = "Coffee Tycoon";
    public const string Highly_Rated = "Highly Rated";
    public const string Overtime_Reward = "Overtime Reward";
    public const string Make_Investments = "Make Investments";
    public const string Expansion_Master = "Expansion Master";
    public const string Experience_Chef = "Experience Chef";
    public const string Attendance_Reward = "Attendance Reward";
    public const string Quick_Service = "Quick Service";
    public const string Regular_Player = "Regular Player";
    public const string Industrious_Cook = "Industrious_Cook";
    public const string Rich_In_Coins = "Rich In Coins";
    public const string Over_Scorer = "Over Scorer";
    public const string Bad_Day = "Bad Day";
    public const string Swift_Service = "Swift Service";
    public const string Manful_Cook = "Manful Cook ";
    public const string Food_Savior = "Food Savior";
    public const string Lucky_Chef = "Lucky Chef";
    public const string Hoarding_Money = "Hoarding Money";
    public const string Top_Kitchen_Up_grader = "Top Kitchen Up grader";
    public const string Unmatched_Service = "Unmatched Service";
    public const string Quench_Customers_Thirst = "Quench Customers Thirst";
    public const string Best_Baker = "Best Baker";
    public const string New_World = "New World ";
    public const string Wasted = "Wasted";
    public const string Ultimate_Upgrader = "Ultimate Upgrader";
    public const string Be_a_Millionaire = "Be a Millionaire ";
    public const string Max_Upgrades = "Max Upgrades";
    public const string Big_investor = "Big investor ";
    public const string Tips_Collector = "Tips Collector";
    public const string Star_Chef = "Star_Chef";
    public const string Fresh_Octopus = "Fresh Octopus";
    public const string Octopus_Sauce = "Octopus Sauce";
    public const string Crab_Pasta = "Crab Pasta";
    public const string White_Sauce = "White Sauce";
    public const string Kitchen_Upgrade = "Kitchen Upgrade";
    public const string Mexican_Special_Juice = "Fresh Octopus";
    public const string New_Juice_Arrival = "New Juice Arrival";
    public const string Salad_Machine = "Salad Machine";
    public const string Organic_Salad = "Organic Salad";
    /// <summary>
    /// Differs from Quick_Service only in its small s, in the identifier and in the value alike. C#
    /// and ordinal comparison keep the two apart, but a lookup that ignores case would merge them.
    /// </summary>
    public const string Quick_service = "Quick service";
    public const string Lighting_Fast = "Lighting Fast";
    public const string Serving_Plates = "Serving Plates";
    public const string New_Kitchen = "New Kitchen";
    public const string Make_more_orders = "Make more orders";
    public const string Max_Stoves = "Max Stoves";
    public const string Inflammable_Kitchen = "Inflammable Kitchen";
}
