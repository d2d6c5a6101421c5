namespace Vorlane.Engine;

/// <summary>
/// The physics layers by name. The game names its layers once at start-up; templates and queries then refer to them by
/// name, and a misspelt name fails where it is used instead of matching nothing.
/// </summary>
public static class Layers
{
    private static Dictionary<string, int> Names => ProcessState.Get<Registry>().Names;

    /// <summary>Names a layer. Each name and each number may be named once; naming the same pair again changes nothing.</summary>
    public static void Define(string name, int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, 31);
        if (Names.TryGetValue(name, out var named))
        {
            if (named != number)
            {
                throw new InvalidOperationException($"The layer '{name}' is {named} already.");
            }

            return;
        }

        foreach (var (otherName, otherNumber) in Names)
        {
            if (otherNumber == number)
            {
                throw new InvalidOperationException($"Layer {number} is named '{otherName}' already.");
            }
        }

        Names.Add(name, number);
    }

    /// <summary>The number of the layer of that name, for <see cref="Node.Layer"/>.</summary>
    public static int Of(string name) =>
        Names.TryGetValue(name, out var number) ? number : throw new ArgumentException($"No layer is named '{name}'.", nameof(name));

    /// <summary>The layers of those names.</summary>
    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var mask = LayerMask.None;
        foreach (var name in names)
        {
            mask = mask.With(Of(name));
        }

        return mask;
    }

    private sealed class Registry
    {
        public Dictionary<string, int> Names { get; } = new(StringComparer.Ordinal);
    }
}
