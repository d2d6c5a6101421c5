namespace Vorlane;

/// <summary>A row of stars that <see cref="Theme.Stars"/> made, of which as many show as something is rated.</summary>
public sealed record StarRow(Widget Root, IReadOnlyList<Widget> Stars)
{
    /// <summary>Shows the row with its first <paramref name="count"/> stars; a count beyond the row shows them all.</summary>
    public void Show(int count)
    {
        Root.SetActive(true);
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < count);
        }
    }

    public void Hide() => Root.SetActive(false);
}
