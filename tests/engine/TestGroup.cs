namespace Vorlane.Tests;

/// <summary>A stand-in for a group of interface elements with one opacity.</summary>
public sealed class TestGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
