namespace Vorlane;

/// <summary>The application root, kept from the start-up scene to the end of the run.</summary>
public sealed partial class GM() : NQSingletonComponent<GM>(isDontDestroy: true)
{
    /// <summary>The game model.</summary>
    public static GMModel M => GMModel.I;
}
