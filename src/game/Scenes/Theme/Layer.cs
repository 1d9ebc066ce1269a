namespace Quipstrip.Game;

/// <summary>Sorting orders. Screens lie on 0 in sibling order, a lifted card on 99, and what needs an answer higher.</summary>
static class Layer
{
    public const int AboveLiftedCard = 100;
    public const int Reward = 200;
    public const int Cover = 300;
    public const int Notes = 400;
    public const int Loading = 500;
    public const int Message = 600;
    public const int Connection = 700;

    /// <summary>What the phone itself would show over the game.</summary>
    public const int System = 1000;
}
