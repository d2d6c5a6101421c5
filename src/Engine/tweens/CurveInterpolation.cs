namespace Vorlane.Engine;

/// <summary>How a curve goes from one key to the next.</summary>
public enum CurveInterpolation
{
    /// <summary>Along the key's out-tangent and the next key's in-tangent.</summary>
    Smooth,

    /// <summary>In a straight line.</summary>
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Constant,
}
