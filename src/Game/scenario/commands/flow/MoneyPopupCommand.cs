namespace CommandGame;

/// <summary>Kept so that older scripts still read; it does nothing.</summary>
public sealed class MoneyPopupCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.MoneyPopup;

    protected override Action Read(Arguments args) => Nothing;
}
