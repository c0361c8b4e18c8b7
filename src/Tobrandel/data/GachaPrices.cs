namespace Tobrandel;

/// <summary>What a draw costs. The reward lists and the levels are tuned to these.</summary>
public static class GachaPrices
{
    public const int SingleDrawGems = 30;
    public const int MultiDrawGems = 140;
    public const int MultiDrawCount = 5;
    public const int AllThemeDrawCapsules = 1;
}
