using System.Globalization;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// Offers to share the last screenshot, with a reward of 紫貨 once a calendar day for each occasion. A share that does not
/// go through leaves the popup open for another try.
/// </summary>
public sealed class SharePopup : BasePopup
{
    private ShareType _type;
    private bool _canGetReward;

    /// <summary>The box the screenshot is fitted into.</summary>
    public required Widget _contentLayoutElement { get; init; }

    public required Picture _image { get; init; }

    public void Init(Sprite? sprite, ShareType type)
    {
        Init();
        _type = type;
        _canGetReward = ShareService.I.CanGetReward(type);
        YesEvent = () => Run(Share());
        _image.Sprite = sprite;
        SetImgSize();
        _title?.Node.SetActive(_canGetReward);
    }

    /// <summary>Fits the screenshot into its box, keeping its shape: by its height when it is taller than wide, else by its width.</summary>
    public void SetImgSize()
    {
        var image = _image.Widget;
        var box = image.Size;
        if (_image.Sprite is not { } sprite || sprite.Source.Width <= 0 || sprite.Source.Height <= 0)
        {
            return;
        }

        var (w, h) = (sprite.Source.Width, sprite.Source.Height);
        var factor = w < h ? box.Y / h : box.X / w;
        image.Size = new Vector2(factor * w, factor * h);
    }

    public Routine Share()
    {
        bool? shared = null;
        ShareService.I.ShareScreenshot(completed => shared = completed);
        while (shared is null)
        {
            yield return null;
        }

        if (shared == true && _canGetReward)
        {
            yield return ShowRewardPopup(() => Hide());
        }
        else if (shared == true)
        {
            Hide();
        }
        else
        {
            ReleaseOk();
        }
    }

    /// <summary>Pays the reward and shows it; <paramref name="onClose"/> runs when that popup closes. Nothing shows for no reward.</summary>
    public Routine ShowRewardPopup(Action onClose)
    {
        var amount = ShareService.I.GetReward(_type);
        if (amount <= 0 || NQPopupManager.I.Create<ImagePopup>(Popup.Image) is not { } popup)
        {
            yield break;
        }

        var text = string.Format(CultureInfo.InvariantCulture, WordService.GetWord("popup_reward_shika_success_desc"), amount);
        popup.Init("", text);
        popup.InitImg([ResourceData.CoinSprite], GL.GetLoadType(ResourceData.CoinSprite));
        popup.CloseEvent += onClose;
        popup.Show();
        GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SeGetCoin, 1, GL.GetLoadType(GlobalConst.ResourceData.SeGetCoin));
        yield return popup.Wait();
    }
}
