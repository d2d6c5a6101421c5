using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Switches a named effect on or off, on the interface layer for the interface's effects and on the stage otherwise.</summary>
public sealed class EffectCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Effect;

    protected override Action Read(Arguments args)
    {
        var name = args.Text(1);
        var enable = args.Flag(2);
        return () =>
        {
            if (IsInterfaceEffect(name))
            {
                UIController.I.Effect.SetEffectPrefab(name, enable, LoadType.AssetBundle);
            }
            else
            {
                StageController.I.Effect.SetEffectPrefab(name, enable, LoadType.AssetBundle);
            }
        };
    }

    private static bool IsInterfaceEffect(string name)
    {
        foreach (var listed in UI_EFFECT.PREFAB_NAME_LIST)
        {
            if (string.Equals(listed, name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
