using System.Globalization;

namespace Vorlane;

/// <summary>One GET request with a time-out, whose outcome goes to <see cref="OnSuccess"/> or <see cref="OnError"/>.</summary>
public abstract class NQBaseAPIClient
{
    private static readonly WebLimits Limits = new() { Total = TimeSpan.FromSeconds(GlobalParameter.TimeOutSeconds) };

    /// <summary>Performs the request with the clock's time-stamp query and classifies the reply.</summary>
    public virtual Routine Get(string url)
    {
        using var request = Web.Get(NQUtil.GetTimeStampUrl(url), Limits);
        yield return request.Completion();
        var response = request.Response;
        if (response.Error is not null && response.Status is 0 or >= 400)
        {
            Guarded(OnError, "");
        }
        else if (response.Status != 200)
        {
            Guarded(OnError, string.Format(CultureInfo.InvariantCulture, "Response Code={0}", response.Status));
        }
        else if (response.Body.Length == 0)
        {
            Guarded(OnError, "handler.textがnullか空文字です");
        }
        else
        {
            Guarded(OnSuccess, response.Body);
        }
    }

    /// <summary>Takes the body of a 200 reply.</summary>
    protected virtual void OnSuccess(byte[] body)
    {
    }

    protected virtual void OnError(string msg)
    {
    }

    private static void Guarded<T>(Action<T> handler, T argument) => Log.Guard(argument, handler);
}
