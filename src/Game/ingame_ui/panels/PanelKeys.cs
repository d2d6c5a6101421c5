namespace TileMapGame;

/// <summary>Space and Enter stand in for a tap on an open panel, as long as a tap could reach its button.</summary>
public static class PanelKeys
{
    public static void TapOnKey(BaseButton button)
    {
        if ((Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter))
            && button.Node is Widget widget
            && EventSystem.IsReachable(widget))
        {
            button.Btn.Click();
        }
    }
}
