namespace Tamsel;

/// <summary>One hint of the play, with a button for the next one while more are left.</summary>
public class HintPopup : BasePopup
{
    public void Init(NQ.Database.HintDTO data, bool nextHint) => throw new NotImplementedException();
}
