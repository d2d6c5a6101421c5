namespace Vorlane.Engine;

/// <summary>What a layer of an <see cref="Animator"/> plays at the moment.</summary>
/// <param name="NormalizedTime">Passes of the clip played since the state was entered: 1 at the end of the first; it goes on rising.</param>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, bool IsLooping)
{
    public bool IsName(string name) => NameHash == AnimatorState.HashOf(name) && Name == name;
}
