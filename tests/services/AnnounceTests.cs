/*
 * Checks which announcements and gifts a player is offered, and that read marks and payments
 * outlive a restart. Announce and Gift write master rows straight into the cache, and the services
 * filter them by date, app version and player id against a fixed clock. A restart empties those
 * master tables but keeps the player's rows, so a test adds again the rows it still needs.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class AnnounceTests : IDisposable
{
    /// <summary>
    /// A gift names a player by the first 16 of these 32 characters; the full id does not match.
    /// </summary>
    private const string UserId = "0123456789abcdef0123456789abcdef";

    private readonly ServiceApp _app = new();

    public AnnounceTests()
    {
        ServiceApp.SetGameClock(new DateTime(2024, 11, 1, 9, 0, 0));
        GM.M.Player.PlayerAccount.Data!.Usid = UserId;
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Announcement 3 closed the evening before the fixed clock, yet it still gets a mark, hence
    /// four rows. Running Init twice must not double them. An undated announcement sorts last.
    /// </summary>
    [Fact]
    public void Unread_announcements_that_are_open_come_latest_first_by_their_dates()
    {
        Announce(1, "2024-9-1 0:00:00");
        Announce(2, "2024-10-1 0:00:00");
        Announce(3, "2024-8-1 0:00:00", end: "2024-10-31 23:59:59");
        Announce(4, "none");
        AnnounceService.I.Init();
        AnnounceService.I.Init();

        Assert.Equal([2, 1, 4], AnnounceService.I.GetUnreadAnnounces().Select(row => row.Id));
        Assert.Equal(4, GM.M.Player.PlayerAnnounce.Cache.Count);

        AnnounceService.I.ReadAnnounce(2);
        // There is no announcement 9, and reading it must not create a mark: the count is still
        // four at the end.
        AnnounceService.I.ReadAnnounce(9);
        _app.Restart();
        Announce(1, "2024-9-1 0:00:00");
        Announce(2, "2024-10-1 0:00:00");

        // Announcement 4 has left the master: its mark stays, but it is not shown.
        Assert.Equal([1], AnnounceService.I.GetUnreadAnnounces().Select(row => row.Id));
        // This list ignores read marks, so announcement 2 is back in it.
        Assert.Equal([2, 1], AnnounceService.I.GetRequiredAnnouncesInAnnounce().Select(row => row.Id));
        Assert.Equal(4, GM.M.Player.PlayerAnnounce.Cache.Count);
    }

    [Fact]
    public void A_gift_pays_once_even_when_asked_twice_and_is_not_offered_again()
    {
        // The gift's master id differs from its number, under which it is marked and tested.
        Gift(5, compensateId: 50, type: "Coin", param: 100);

        var offered = Assert.Single(CompensateService.I.GetCompensates());
        CompensateService.I.ReciveReward(offered);
        CompensateService.I.ReciveReward(offered);

        Assert.Equal(100, CoinService.I.Coin.CurrentValue);
        Assert.True(CompensateService.I.IsReciveReward(50));
        _app.Restart();
        Gift(5, compensateId: 50, type: "Coin", param: 100);
        Assert.Empty(CompensateService.I.GetCompensates());
    }

    /// <summary>
    /// Both rows carry compensate id 1. The payment is made between two steps of the enumeration,
    /// so the mark it leaves must be seen before the second row is yielded. Copying the gifts to a
    /// list before the loop could hide that.
    /// </summary>
    [Fact]
    public void A_gift_granted_while_the_gifts_are_walked_is_not_offered_by_a_later_row()
    {
        Gift(1, compensateId: 1, type: "Coin", param: 10);
        Gift(2, compensateId: 1, type: "Coin", param: 10);

        var granted = 0;
        foreach (var gift in CompensateService.I.GetCompensates())
        {
            CompensateService.I.ReciveReward(gift);
            granted++;
        }

        Assert.Equal(1, granted);
        Assert.Equal(10, CoinService.I.Coin.CurrentValue);
    }

    [Fact]
    public void Skin_gifts_unlock_their_skins()
    {
        ServiceApp.EnemySkins(3);
        ServiceApp.CharaSkins(4);
        // For skin gifts Param is the skin id, not an amount.
        Gift(1, compensateId: 1, type: "EnemySkin", param: 3);
        Gift(2, compensateId: 2, type: "CharaSkin", param: 4);

        foreach (var gift in CompensateService.I.GetCompensates())
        {
            CompensateService.I.ReciveReward(gift);
        }

        Assert.True(EnemyService.I.IsUnlock(3));
        Assert.True(CharaService.I.IsUnlock(4));
    }

    /// <summary>
    /// "0" addresses all players only when it stands alone, not as an entry in a list. Entries are
    /// compared without trimming, so a trailing space spoils a match. An unknown type, a passed end
    /// date or a version above the app's also withholds the gift.
    /// </summary>
    [Theory]
    [InlineData("0", "Coin", "none", "", true)]
    [InlineData("fedcba9876543210,0123456789abcdef", "Coin", "none", "", true)]
    [InlineData(UserId, "Coin", "none", "", false)]
    [InlineData("0123456789abcdef ", "Coin", "none", "", false)]
    [InlineData("fedcba9876543210,0", "Coin", "none", "", false)]
    [InlineData("0", "Shika", "none", "", false)]
    [InlineData("0", "Coin", "2024-10-31 23:59:59", "", false)]
    [InlineData("0", "Coin", "none", "2.0.0", false)]
    public void A_gift_is_offered_to_the_players_it_names_while_it_is_open(string userIds, string type, string end, string version, bool offered)
    {
        GM.M.OutGame.Compensate.Cache.Add(new CompensateDTO
        {
            Id = 1,
            CompensateId = 1,
            UserId = userIds,
            Type = type,
            Param = 1,
            StartDate = "none",
            EndDate = end,
            VersionAndroid = version,
        });

        Assert.Equal(offered, CompensateService.I.GetCompensates().Any());
    }

    [Fact]
    public void A_gift_of_no_known_kind_gives_and_marks_nothing()
    {
        Gift(1, compensateId: 1, type: "None", param: 100);

        // Hands the row over directly, without the filter of GetCompensates, so ReciveReward
        // itself has to reject the type.
        CompensateService.I.ReciveReward(GM.M.OutGame.Compensate.Cache[0]);

        Assert.Equal(0, CoinService.I.Coin.CurrentValue);
        Assert.Empty(GM.M.Player.PlayerCompensate.Cache);
    }

    private static void Announce(int id, string start, string end = "none") =>
        GM.M.OutGame.Announce.Cache.Add(new AnnounceDTO { Id = id, StartDate = start, EndDate = end, Type = "Text" });

    private static void Gift(int id, int compensateId, string type, int param) =>
        GM.M.OutGame.Compensate.Cache.Add(new CompensateDTO
        {
            Id = id,
            CompensateId = compensateId,
            UserId = "0",
            Type = type,
            Param = param,
            StartDate = "none",
            EndDate = "none",
        });
}
