namespace Vorlane;

/// <summary>What a compensation gift gives, by member name in its master row.</summary>
public enum CompensateType
{
    None = 0,
    Coin = 1,
    CharaSkin = 2,
    EnemySkin = 3,
}
