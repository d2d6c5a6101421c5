namespace Tamsel;

/// <summary>The player's name for a new game, checked before it is passed on.</summary>
public class PlayerNameInputPopup : BasePopup
{
    public void Init(Action<string> onSelect, string defaultName, int charaId) => throw new NotImplementedException();
}
