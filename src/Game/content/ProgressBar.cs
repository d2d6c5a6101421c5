using System.Globalization;

namespace NQAssetBundle;

/// <summary>The bar of a content download: packs done of packs in all, the part done, and the size of the whole download.</summary>
public sealed class ProgressBar : Component
{
    private float _dlTotalSize;

    public required Node _bar { get; init; }

    public Label? _countText { get; init; }

    public Picture? _fillImage { get; init; }

    /// <summary>The full-screen background behind the bar, shown when the download has nothing else to show.</summary>
    public required Node _bg { get; init; }

    /// <summary>Makes the built-in template at <see cref="NQAssetBundleDownloadManager.PROGRESS_BAR_PATH"/>.</summary>
    public static void Register() => Resources.Register(NQAssetBundleDownloadManager.PROGRESS_BAR_PATH, Build);

    /// <param name="size">Megabytes to fetch.</param>
    public void Show(float size, bool isBg)
    {
        _dlTotalSize = size;
        _bar.SetActive(true);
        _bg.SetActive(isBg);
    }

    public void Hide()
    {
        _bar.SetActive(false);
        _bg.SetActive(false);
    }

    /// <param name="current">Packs saved.</param>
    /// <param name="total">Packs to fetch.</param>
    public void SetProgress(int current, int total)
    {
        var part = (float)current / total;
        _fillImage?.FillAmount = part;
        _countText?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}\u3000{2:F1}\uff05\u3000{3}MB", current, total, part * 100, _dlTotalSize);
    }

    private static Widget Build()
    {
        var panel = Theme.Panel(Theme.Message(out var count), Theme.Progress(out var fill))
            .At(new Vector2(0.5f, 0.25f), new Vector2(ThemeSizes.DialogWidth, 0));
        panel.FitHeight = true;
        var background = Theme.Curtain(out _);
        var root = new Widget("ProgressBar").Fill().Containing(background, panel);
        root.Add(new ProgressBar { _bar = panel, _bg = background, _countText = count, _fillImage = fill });
        panel.SetActive(false);
        background.SetActive(false);
        return root;
    }
}
