namespace Velmorra.Game;

/// <summary>What a level's target counts. The numbers also index the scenes' lists of target icons.</summary>
public static class TargetKind
{
    public const int Coins = 0;
    public const int Dishes = 1;
    public const int ThumbsUp = 2;
}
