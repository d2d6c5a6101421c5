namespace Vorlane.Engine;

/// <summary>Closes an open drop-down list when a tap lands beside it.</summary>
internal sealed class DropdownDismissal(Dropdown dropdown, Widget list) : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!list.WorldRect.Contains(pointer.Position))
        {
            dropdown.Close();
        }
    }
}
