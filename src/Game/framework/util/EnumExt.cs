/*
 * Hands enum parsing straight to NQUtil, whose result and out value pass through unchanged.
 */
namespace Vorlane;

public static class EnumExt
{
    /// <inheritdoc cref="NQUtil.TryParse{T}"/>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum => NQUtil.TryParse(text, out value);
}
