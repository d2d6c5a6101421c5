namespace Vorlane;

/// <summary>The two kinds of skin: the player character's and the monster's.</summary>
public enum SkinType
{
    Chara = 0,
    Enemy = 1,
}
