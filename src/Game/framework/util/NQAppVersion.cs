using System.Reflection;

namespace Vorlane;

/// <summary>The installed application's version.</summary>
public static class NQAppVersion
{
    private static readonly string Version = typeof(NQAppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
        ?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    /// <summary>Major, minor and patch joined by dots.</summary>
    public static string GetAppVersion() => Version;
}
