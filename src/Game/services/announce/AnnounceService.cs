using System.Globalization;
using NQ.Database;

namespace Vorlane;

/// <summary>
/// The operators' announcements: a read mark for each announcement this device has seen, and the unread ones that are
/// open now, latest first.
/// </summary>
public sealed class AnnounceService : Singleton<AnnounceService>
{
    private static PlayerAnnounceDAO Marks => GM.M.Player.PlayerAnnounce;

    /// <summary>Gives every announcement of the master that the device has not seen yet an unread mark.</summary>
    public void Init()
    {
        foreach (var announce in GM.M.OutGame.Announce.Cache)
        {
            if (!Marks.Cache.Exists(mark => mark.AnnounceId == announce.Id))
            {
                Marks.Add(new PlayerAnnounceDTO { Id = Marks.CreateIndex(), AnnounceId = announce.Id });
            }
        }

        Marks.SaveAll();
    }

    /// <summary>The unread announcements that are open now, the latest start first.</summary>
    public AnnounceDTO[] GetUnreadAnnounces() => OpenAnnounces(Marks.Cache.Where(static mark => !mark.IsRead));

    /// <summary>Every known announcement that is open now, read or not, the latest start first.</summary>
    public AnnounceDTO[] GetRequiredAnnouncesInAnnounce() => OpenAnnounces(Marks.Cache);

    public NQUtil.CommonUnlockEntity CreateUnlockEntity(AnnounceDTO announce) => new()
    {
        StartDate = announce.StartDate,
        EndDate = announce.EndDate,
        VersionIOS = announce.VersionIos,
        VersionAndroid = announce.VersionAndroid,
    };

    /// <summary>Marks the announcement read; an id that the device has no mark for is ignored.</summary>
    public void ReadAnnounce(int announceId)
    {
        if (Marks.Cache.Find(mark => mark.AnnounceId == announceId) is not { } mark)
        {
            return;
        }

        mark.IsRead = true;
        Marks.SaveAll();
    }

    private AnnounceDTO[] OpenAnnounces(IEnumerable<PlayerAnnounceDTO> marks)
    {
        var now = NQTimeUtil.GetDateTime(NQTimeUtil.GetNow());
        var master = GM.M.OutGame.Announce.Cache;

        // Announcements withdrawn from the master keep their marks but are not shown.
        return marks
            .Select(mark => master.Find(row => row.Id == mark.AnnounceId))
            .OfType<AnnounceDTO>()
            .Where(row => NQUtil.IsUnlock(CreateUnlockEntity(row), now))
            .OrderByDescending(static row => StartOf(row))
            .ToArray();
    }

    // By the date, since the texts are not zero-padded and "2024-9-1" would sort after "2024-10-1". An open start is the earliest.
    private static DateTime StartOf(AnnounceDTO row) =>
        DateTime.TryParseExact(row.StartDate, NQTimeUtil.MasterDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
            ? start
            : DateTime.MinValue;
}
