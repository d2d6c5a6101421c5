using TileMapGame;

namespace NQ.Home;

public sealed partial class HomeSceneVM
{
    private const string AnnounceFolder = "Sprites/Announce";

    // Unread announcements, latest first; one of a kind the game cannot show stays unread.
    private static Routine ShowAnnounces()
    {
        foreach (var announce in AnnounceService.I.GetUnreadAnnounces())
        {
            var type = NQUtil.TryParse<AnnounceType>(announce.Type, out var parsed) ? parsed : AnnounceType.None;
            BasePopup? popup = null;
            if (type == AnnounceType.Text && NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is { } text)
            {
                text.Init(announce.Title, announce.Desc);
                popup = text;
            }
            else if (type == AnnounceType.Image && !BeforeFirstDownload && NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is { } image)
            {
                var pictures = NQUtil.Comma2StrArray(announce.Desc).Select(static name => AnnounceFolder + "/" + name).ToList();
                image.Init(announce.Title, "", pictures, LoadType.AssetBundle);
                popup = image;
            }

            if (popup is null)
            {
                continue;
            }

            var id = announce.Id;
            popup.CloseEvent += () => AnnounceService.I.ReadAnnounce(id);

            // Its close button is the only way on, and reading the announcement with it marks it read.
            popup.BgPanelEvent = null;
            popup.Show();
            yield return popup.Wait();
        }
    }

    // Each gift is received only by its yes; the badges follow before the next gift shows. The offers are walked as they
    // come, so a gift that a later master row repeats is not offered again once received.
    private Routine ShowCompensatePopup()
    {
        foreach (var gift in CompensateService.I.GetCompensates())
        {
            if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
            {
                yield break;
            }

            popup.Init(gift.Title, gift.Desc, WordService.GetWord("popup_compensate_yes"));
            popup.YesEvent += () =>
            {
                CompensateService.I.ReciveReward(gift);
                SetBadge();
            };
            popup.HideCloseBtn();

            // The yes is the only way to the gift, so a tap beside the panel must not pass it by.
            popup.BgPanelEvent = null;
            popup.Show();
            yield return popup.Wait();
        }
    }

    private static void CheckHarukiGroupDataFlag()
    {
        const int HarukiEnding = 7;
        if (GroupDataService.I.GetEDFlag(HarukiEnding) == "1")
        {
            return;
        }

        var partId = (int)ParamService.GetParam("haruki_mode_part_id");
        if (ChapterService.I.GetChapterByPartId(partId).FirstOrDefault() is { } chapter && ChapterService.I.IsClear(chapter.ChapterId))
        {
            GroupDataService.I.SetEDFlag(HarukiEnding, true);
        }
    }

    private void ShowStoryMap()
    {
        if (NQGlobalUI.I.Popup.Create<StoryGraphPopup>(Popup.StoryGraph) is not { } popup)
        {
            return;
        }

        popup.Init(SaveDataService.STORY_MAP_SAVE_DATA_ID);
        popup.Show();
        StoryGraphService.I.UpdateStoryGraphNodeCount();
        _storyMapBadge.Enabled = false;
    }

    // The shop and the lottery change what the badges count, so the badges are looked at again once they have gone,
    // whether by their close button or by a tap beside them.
    private void ShowBadgedPopup(Popup kind)
    {
        if (NQGlobalUI.I.Popup.Create<BasePopup>(kind) is not { } popup)
        {
            return;
        }

        popup.OnHide.Subscribe(this, static (_, home) => home.SetBadge());
        popup.Init();
        popup.Show();
    }

    private void ShowSkinList()
    {
        if (NQGlobalUI.I.Popup.Create<BasePopup>(Popup.SkinList) is not { } popup)
        {
            return;
        }

        popup.Init();
        popup.Show();
        _maskBadge.Enabled = false;
    }
}
