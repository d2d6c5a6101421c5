/*
 * Checks the order in which sprites are painted, listed from back to front by PaintedNames.
 * Sorting layer decides first, then sorting order, then the height of the pivot, with lower ones
 * in front, and finally the order of creation. Each test places sprites so that a wrong or missing
 * rule changes the list.
 */
namespace Vorlane.Tests;

public sealed class WorldSortingTests : IDisposable
{
    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_sprite_standing_lower_is_drawn_in_front()
    {
        _stage.AddSprite("middle", 0, 1);
        _stage.AddSprite("high", 0.5f, 3);
        _stage.AddSprite("low", -1, -2);

        Assert.Equal(["high", "middle", "low"], _stage.PaintedNames());
    }

    [Fact]
    public void Sprites_sort_by_their_pivot_not_by_their_picture()
    {
        // The pillar's foot is lower than the crate's centre, though its picture reaches far higher.
        _stage.Add(new SpriteRenderer { Sprite = WorldStage.Sprite("pillar", 16, 64, pivot: new Vector2(0.5f, 0)) }, 0, 1);
        // The pillar is 4 units tall with its foot at 1, so its centre is at 3; sorting by centres
        // would put it behind the crate.
        _stage.Add(new SpriteRenderer { Sprite = WorldStage.Sprite("crate") }, 0, 1.5f);

        Assert.Equal(["crate", "pillar"], _stage.PaintedNames());
    }

    [Fact]
    public void Layer_and_order_come_before_the_pivot()
    {
        _stage.AddSprite("roof", 0, 8).SortingLayer = 1;
        _stage.AddSprite("high", 0, 5);
        _stage.AddSprite("shadow", 0, -5).SortingOrder = -1;
        _stage.AddSprite("low", 0, 0);
        _stage.AddSprite("lamp", 0, 6).SortingOrder = 2;

        Assert.Equal(["shadow", "high", "low", "lamp", "roof"], _stage.PaintedNames());
    }

    [Fact]
    public void Level_sprites_keep_the_order_they_were_created_in()
    {
        // All stand at the same height, and x varies to show that it plays no part.
        var sprites = Enumerable.Range(0, 40).Select(i => _stage.AddSprite($"s{i:00}", i % 8 - 4, 1)).ToList();
        foreach (var i in new[] { 3, 17, 22, 30 })
        {
            sprites[i].Node.Destroy();
        }

        _stage.Step();
        // Painting once with this sprite higher moves it to the back. When it returns, it must
        // regain its place by creation, not keep the one from the last picture.
        sprites[5].Node.Position = new Vector2(0, 2);
        _stage.Paint();
        sprites[5].Node.Position = new Vector2(0, 1);

        var survivors = sprites.Where(sprite => !sprite.IsDestroyed).Select(sprite => sprite.Sprite!.Name);
        Assert.Equal(survivors, _stage.PaintedNames());
    }
}
