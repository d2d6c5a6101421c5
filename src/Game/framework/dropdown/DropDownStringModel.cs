namespace NQ.UI;

/// <summary>
/// The choice of one text of a list in a drop-down: the texts, and the position of the chosen one, which is always one of
/// theirs while there are any. A subclass says which texts.
/// </summary>
public class DropDownStringModel : MVVM2.Model
{
    private readonly ReactiveProperty<int> _currentIndex;

    /// <param name="initIndex">The position chosen first; one before the first text is the first, one beyond the last the last.</param>
    public DropDownStringModel(int initIndex)
    {
        OptionDatas = [.. Labels];
        _currentIndex = new ReactiveProperty<int>(Math.Clamp(initIndex, 0, Math.Max(0, OptionDatas.Count - 1)));
    }

    /// <summary>The position of the chosen text; 0 while there is none.</summary>
    public ReadOnlyReactiveProperty<int> CurrentIndex => _currentIndex;

    /// <summary>The drop-down's options, one per label, in the labels' order.</summary>
    public IReadOnlyList<string> OptionDatas { get; }

    /// <summary>The texts to choose from; none in the base. Read once, when the model is made.</summary>
    public virtual IReadOnlyList<string> Labels => [];

    /// <summary>Chooses the first text equal to the option's; an option that is none of them changes nothing.</summary>
    public void ChangeValue(string optionData)
    {
        for (var i = 0; i < OptionDatas.Count; i++)
        {
            if (OptionDatas[i] == optionData)
            {
                _currentIndex.Value = i;
                return;
            }
        }
    }
}
