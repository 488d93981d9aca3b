/*
 * Carries one finished sub-level from SubLevelBuilder.Build to the JSON, where a target that the
 * plan's goal does not use stays 0, and a Time of 0 means that the sub-level is not on a clock.
 */
using System.Text.Json.Serialization;

namespace Velmorra.Content;

/// <summary>One sub-level as the game reads it.</summary>
internal sealed record SubLevelRecord(
    int Time,
    int Dishes,
    [property: JsonPropertyName(SubLevelRecord.ThumbsUpKey)] int ThumbsUp,
    int Coins,
    int Key,
    [property: JsonPropertyName(SubLevelRecord.CustomerTimeKey)] int CustomerTime,
    [property: JsonPropertyName(SubLevelRecord.SideTargetKey)] int SideTarget,
    [property: JsonPropertyName(SubLevelRecord.RestaurantKey)] int Restaurant,
    [property: JsonPropertyName(SubLevelRecord.UnlockItemsKey)] IReadOnlyList<int> UnlockItems,
    IReadOnlyList<IReadOnlyList<string>> Customers)
{
    /// <summary>
    /// Constants, because attribute arguments must be; changing one renames that field in the JSON.
    /// </summary>
    public const string ThumbsUpKey = "Thumbs Up";
    public const string CustomerTimeKey = "Customer Time";
    public const string SideTargetKey = "Side Target Number";
    public const string RestaurantKey = "GP_NO";
    public const string UnlockItemsKey = "Unlock Items";
}
