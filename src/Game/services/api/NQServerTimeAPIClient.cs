/*
 * Turns the server's reply into seconds and a maintenance flag: Get keeps the callback and runs
 * the base request, which hands a 200 body to OnSuccess to be decrypted, parsed and checked before
 * the callback runs.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorlane;

/// <summary>Asks the server for its time and the maintenance flag. Every failure is silent; the clock keeps its offset.</summary>
public sealed class NQServerTimeAPIClient : NQBaseAPIClient
{
    private Action<double, bool>? _onSuccess;

    public Routine Get(Action<double, bool>? onSuccess)
    {
        // Kept in a field because OnSuccess receives only the body; overlapping requests therefore
        // need an instance each.
        _onSuccess = onSuccess;
        yield return Get(GlobalURL.SERVER_TIME_URL);
    }

    protected override void OnSuccess(byte[] body)
    {
        double serverTime;
        bool isMaintenance;
        // A missing member throws KeyNotFoundException, a member of the wrong JSON kind
        // InvalidOperationException.
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            isMaintenance = root.GetProperty("mn").GetBoolean();
            var plain = AesEncryptor.DecryptIV(root.GetProperty("st").GetString() ?? "", AesEncryptor.GetServerIV());
            serverTime = double.Parse(plain, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
            or CryptographicException)
        {
            Log.Warn($"The server time cannot be read: {exception.Message}");
            return;
        }

        // Parsing accepts "NaN" and "Infinity" without an exception, so the catch above cannot
        // stand in for this check.
        if (!NQTimeUtil.IsOnCalendar(serverTime))
        {
            Log.Warn($"The server time {serverTime} is no date.");
            return;
        }

        _onSuccess?.Invoke(serverTime, isMaintenance);
    }
}
