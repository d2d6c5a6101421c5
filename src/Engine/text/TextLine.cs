namespace Vorlane.Engine;

/// <summary>One line of a laid-out text. Distances are in units from the text's top, with y down.</summary>
/// <param name="First">The index of its first character.</param>
/// <param name="Count">Its characters, with the spaces and the line feed that end it.</param>
/// <param name="Width">The width of its characters, without the spaces that end it.</param>
public readonly record struct TextLine(int First, int Count, float Width, float Top, float Height, float Baseline);
