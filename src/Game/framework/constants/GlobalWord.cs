/*
 * Keeps the Japanese wording of boot, error, update and cache dialogs in the program itself, so it
 * can be shown when nothing could be downloaded. Texts with {0} are completed by the caller, while
 * the support addresses and the mail body draw on GameSettings when read.
 */
namespace Vorlane;

/// <summary>The texts that are needed before any master data has loaded.</summary>
public static class GlobalWord
{
    public const string MasterNone = "none";

    public const string BootAppVerText = "アプリバージョン:{0}";
    public const string BootUseIdText = "ユーザーID:{0}";

    public const string NetworkErrorTitle = "通信エラー";
    /// <summary>
    /// {0} takes the error number, so 1001 ends the text with "エラー番号: 1001". ResourceLoadErrorDesc
    /// has no such place and shows no number.
    /// </summary>
    public const string NetworkErrorDesc = "通信に失敗しました\n通信状況の良いところで\nお試しください\nエラー番号: {0}";
    public const string NetworkErrorYes = "タイトルに戻る";

    public const string ResourceLoadErrorTitle = "エラー";
    public const string ResourceLoadErrorDesc = "データの読み込みに失敗しました";
    public const string ResourceLoadErrorYes = "タイトルに戻る";

    public const string ForceUpdateTitle = "お知らせ";
    public const string ForceUpdateDesc = "新しいバージョンがあります。\nストアから最新版に\nアップデートしてください。";
    public const string ForceUpdateYes = "閉じる";

    public const string PopupGameVersionUpdateTitle = "新しいデータがあります";
    public const string PopupGameVersionUpdateDesc = "新しいデータがあるため、タイトル画面に移動します";
    public const string PopupGameVersionUpdateYes = "OK";

    public const string AssetBundleDLErrorTitle = "ダウンロードエラー";
    public const string AssetBundleDLErrorDesc = "リソースのダウンロードに失敗しました\n通信状況の良いところでお試しください\nエラー番号: {0}";
    public const string AssetBundleDLErrorYes = "タイトルに戻る";

    public const string MailTitleOpinion = "紫魔X お問い合わせ";

    public const string PopupCacheClearConfirmTitle = "確認";
    public const string PopupCacheClearConfirmDesc = "端末のキャッシュを\nクリアしますか？";
    public const string PopupCacheClearConfirmYes = "はい";
    public const string PopupCacheClearConfirmNo = "いいえ";

    public static string OfficialSiteURL => GameSettings.Current.OfficialSite;

    public static string MailRecipientAddress => GameSettings.Current.SupportMail;

    /// <summary>
    /// With two dollar signs only doubled braces are filled in here: the part of the support
    /// address after its last @. Single-brace names such as {user_id} stay in the result as literal
    /// text, to be replaced by name; string.Format would throw on them.
    /// </summary>
    public static string MailBody => $$"""
        ご利用ありがとうございます。
        内容を下記に記載ください。

        ※ドメイン指定などのメール受信設定をしている場合、「紫魔X」からの返信が受信できない場合がございます。
        「@{{MailRecipientAddress.Split('@')[^1]}}」からのメールを受信できるよう設定をお願いします。エラーメールで返ってくることが多数ございますので、必ずご確認ください。

        ・お問い合わせ内容





        ※注意※
        下記テキストは消さずに必ずそのまま送信してください
        ＝＝＝＝＝＝＝＝＝＝
        ID: {user_id}
        ご利用機種のOSバージョン: {os_name}
        アプリバージョン: {app_version}
        データバージョン: {master_version}
        ご利用機種名: {model}
        ＝＝＝＝＝＝＝＝＝＝
        """;
}
