using NQ.Database;

namespace Vorlane;

/// <summary>
/// The operators' compensation gifts: which this player may still receive now, and the granting of one, which pays it and
/// marks it received together.
/// </summary>
public sealed class CompensateService : Singleton<CompensateService>
{
    private static PlayerCompensateDAO Marks => GM.M.Player.PlayerCompensate;

    /// <summary>
    /// The gifts to offer, in master order: of a kind that can be granted, not yet received, meant for this player and open
    /// now. The time and the user id are fixed by the call; whether a gift was received is asked as the caller walks on, so
    /// a gift granted during the walk is not offered again by a later row.
    /// </summary>
    public IEnumerable<CompensateDTO> GetCompensates() =>
        Offers(NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()), PlayerService.I.GetShowUserId());

    /// <summary>Whether the gift of that number has been received.</summary>
    public bool IsReciveReward(int compensateId) => GetMark(compensateId) is { IsGet: true };

    /// <summary>Grants the gift and marks it received, in one transaction. A gift received already, or of no known kind, gives nothing.</summary>
    public void ReciveReward(CompensateDTO vo)
    {
        var type = TypeOf(vo);
        if (type == CompensateType.None || IsReciveReward(vo.CompensateId))
        {
            return;
        }

        SQLiteHelper.I.Batch(() =>
        {
            switch (type)
            {
                case CompensateType.EnemySkin:
                    EnemyService.I.UnlockSkin(vo.Param);
                    break;
                case CompensateType.CharaSkin:
                    CharaService.I.UnlockSkin(vo.Param);
                    break;
                case CompensateType.Coin:
                    CoinService.I.AddCoin(vo.Param);
                    break;
            }

            // Marked by the number that the received test asks for, so that the gift is paid once.
            (GetMark(vo.CompensateId) ?? CreateMark(vo.CompensateId)).IsGet = true;
            return Marks.SaveAll();
        });
    }

    private IEnumerable<CompensateDTO> Offers(DateTime now, string showUserId)
    {
        foreach (var gift in GM.M.OutGame.Compensate.Cache)
        {
            if (TypeOf(gift) != CompensateType.None
                && !IsReciveReward(gift.CompensateId)
                && IsForUser(gift.UserId, showUserId)
                && NQUtil.IsUnlock(gift.StartDate, gift.EndDate, gift.VersionIos, gift.VersionAndroid, now))
            {
                yield return gift;
            }
        }
    }

    /// <summary>"0" is everyone; otherwise a comma list of shown user ids, compared exactly, in which a "0" is no one.</summary>
    private static bool IsForUser(string userIds, string showUserId) =>
        userIds == "0" || Array.Exists(NQUtil.Comma2StrArray(userIds), id => id != "0" && id == showUserId);

    private static CompensateType TypeOf(CompensateDTO gift) => NQUtil.TryParse<CompensateType>(gift.Type, out var type) ? type : CompensateType.None;

    private static PlayerCompensateDTO? GetMark(int compensateId) => Marks.Cache.Find(mark => mark.CompensateId == compensateId);

    private static PlayerCompensateDTO CreateMark(int compensateId)
    {
        var mark = new PlayerCompensateDTO { Id = Marks.CreateIndex(), CompensateId = compensateId };
        Marks.Add(mark);
        return mark;
    }
}
