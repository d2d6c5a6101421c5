namespace Vorlane.Tests;

public sealed class CharaViewTests
{
    [Theory]
    [InlineData(Direction.Down, "chara_01_00_00_m_0")]
    [InlineData(Direction.Up, "chara_01_00_00_m_9")]
    [InlineData(Direction.Right, "chara_01_00_00_m_3")]
    [InlineData(Direction.Left, "chara_01_00_00_m_6")]
    public void Turning_the_player_shows_the_skin_facing_the_way_given(Direction dir, string sprite)
    {
        using var field = new PlayField();

        field.Player.SetDir(dir);

        var view = field.Player._charaView.GetAnim(field.Player._charaView.CurrentType)!;
        Assert.Equal((sprite, dir), (view.Get<SpriteRenderer>()!.Sprite!.Name, field.Player.Orientation));
    }
}
