using TileMapGame.Config;

namespace Tamsel;

public sealed partial class InGameSceneVM
{
    // The result popups of a play are not part of this build yet: a play that ends goes home, where nothing of it stays loaded.
    private void ShowGameClearPopup() => ExitHome();

    private void ShowGameOverPopup(int deadId, int enemyId, HideableType type) => ExitHome();

    private void ShowBonusModeClearPopup() => ExitBonusMode();
}
