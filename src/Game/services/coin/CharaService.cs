using System.Globalization;
using NQ.Database;

namespace Vorlane;

/// <summary>The characters, and the player-character skins that the player owns and wears.</summary>
public sealed class CharaService : Singleton<CharaService>
{
    /// <summary>The skin that every player owns and wears until choosing another.</summary>
    public int DefaultSkinId { get; private set; }

    public IReadOnlyList<CharaDTO> Charas => GM.M.InGame.Chara.Datas;

    public IReadOnlyList<CharaSkinDTO> CharaSkins => GM.M.InGame.CharaSkin.Datas;

    public IReadOnlyList<PlayerCharaSkinDTO> PlayerCharaSkins => GM.M.Player.PlayerCharaSkin.Datas;

    private static PlayerIngameDTO Ingame => GM.M.Player.PlayerIngame.Data!;

    /// <summary>Gives the player the default skin to wear when the chosen one is missing from the master, or none is chosen.</summary>
    public void Init()
    {
        DefaultSkinId = (int)ParamService.GetParam("player_default_skin_id");
        if (GetSelfSkin() is null)
        {
            UnlockSkin(DefaultSkinId);
            SetSelfSkin(DefaultSkinId);
        }
    }

    public CharaSkinDTO? GetSelfSkin() => GetSkin(Ingame.CharaSkinId);

    public void SetSelfSkin(int skinId)
    {
        Ingame.CharaSkinId = skinId;
        GM.M.Player.PlayerIngame.SaveAll();
    }

    /// <summary>Owns the skin, raises the new-skin badge unless it is the default skin, and reports the unlock.</summary>
    public void UnlockSkin(int skinId)
    {
        SQLiteHelper.I.Batch(() =>
        {
            (GetPlayerSkin(skinId) ?? CreatePlayerSkin(skinId)).Unlock = true;
            GM.M.Player.PlayerCharaSkin.SaveAll();
            PlayerInGameService.I.SetHasNewSkin(skinId != DefaultSkinId);
            return true;
        });
        AnalyticsService.I.SendUnlockSkin(SkinType.Chara, skinId);
    }

    public bool IsUnlock(int skinId) => GetPlayerSkin(skinId) is { Unlock: true };

    /// <summary>The skin is in the master and not yet owned.</summary>
    public bool CanUnlock(int skinId) => GetSkin(skinId) is not null && !IsUnlock(skinId);

    /// <summary>The owned skins in master order.</summary>
    public IEnumerable<CharaSkinDTO> GetUnlockSkins() => CharaSkins.Where(skin => IsUnlock(skin.SkinId));

    public CharaDTO? GetChara(int charaId) => Charas.FirstOrDefault(row => row.CharaId == charaId);

    public CharaSkinDTO? GetCharaSkin(int skinId) => GetSkin(skinId);

    public CharaSkinDTO? GetSkin(int skinId) => CharaSkins.FirstOrDefault(row => row.SkinId == skinId);

    public PlayerCharaSkinDTO? GetPlayerSkin(int skinId) => PlayerCharaSkins.FirstOrDefault(row => row.SkinId == skinId);

    /// <summary>Adds a row for the skin to the cache, not yet owned and not saved.</summary>
    public PlayerCharaSkinDTO CreatePlayerSkin(int skinId)
    {
        var table = GM.M.Player.PlayerCharaSkin;
        var row = new PlayerCharaSkinDTO { Id = table.CreateIndex(), SkinId = skinId };
        table.Add(row);
        return row;
    }

    /// <summary>
    /// The object template of the character: the worn skin's for a character that takes custom skins, otherwise its own;
    /// empty for a character without a row.
    /// </summary>
    public string GetCharaPrefabName(int charaId)
    {
        if (GetChara(charaId) is not { } chara)
        {
            return "";
        }

        return chara.EnableCustomSkin != 0 && GetSelfSkin() is { } skin
            ? skin.PrefabPath
            : string.Format(CultureInfo.InvariantCulture, "Chara_{0:00}", charaId);
    }
}
