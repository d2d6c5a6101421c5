namespace Vorlane.Headless;

// The ropeway's top station, walked cell by cell from where the section choice leaves the player.
public partial class HeadlessPlayer
{
    /// <summary>The top station, where the ropeway's section starts.</summary>
    public const int TopStation = 10081;

    /// <summary>The shaft down to the valley station, where the falling 紫魔 is fought.</summary>
    public const int Shaft = 10080;

    private const int Crank = 40;

    /// <summary>From the open section choice to play at the top station's door, its arrival read.</summary>
    public void ClimbToTheTopStation()
    {
        ChooseSection("索道");
        ExpectMap(TopStation);
        if (Position != new Vector3(6.5f, 1.5f, 0))
        {
            throw new InvalidOperationException($"The player stands at {Position}, not at the top station's door.");
        }

        AtMoment("top-station");
    }

    /// <summary>Through the ticket gates and the machine room's door to the wall hook, whose crank is taken.</summary>
    public void TakeTheCrank()
    {
        Walk(Key.Left, 1);
        Walk(Key.Up, 6);
        Walk(Key.Right, 6);
        Walk(Key.Up, 3);
        Walk(Key.Right, 4);
        Touch(Key.Up);
        ReadUntilPlay();
        if (Held(Crank) != 1)
        {
            throw new InvalidOperationException($"The player holds {Held(Crank)} of the crank after taking it.");
        }

        AtMoment("machine-room");
    }

    /// <summary>From the wall hook, the strongbox a step below, opened after its rewarded card; answers what it paid.</summary>
    public int OpenTheStrongbox()
    {
        Walk(Key.Down, 1);
        return OpenTreasureBox(Key.Down);
    }

    /// <summary>
    /// From the machine room, round the bull wheel and out on the deck to the winch, where the crank raises the shaft's
    /// cover, and down the shaft's ladder into the boss battle.
    /// </summary>
    public void OpenTheShaft()
    {
        while (Position.Y < 10.5f)
        {
            Walk(Key.Up, 1);
        }

        Walk(Key.Left, (int)(Position.X - 11.5f));
        Walk(Key.Down, 3);
        Walk(Key.Left, 3);
        Use(OpenItem("巻き上げ機のハンドル"));
        ReadUntilPlay();
        AtMoment("shaft-open");

        Walk(Key.Left, 1);
        Touch(Key.Up);
        Answer("降りる");
        game.WaitUntil(() => Play.PlayData.MapId == Shaft && IsPlaying, frames: 900);
    }
}
