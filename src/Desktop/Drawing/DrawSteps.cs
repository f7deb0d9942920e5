namespace Crollan.Desktop;

/// <summary>
/// How a picture that is changing is drawn so that it costs little: one that grows or shrinks is
/// drawn from a few sizes a quarter apart instead of a new size every frame, and a rotation by a
/// fraction of a degree turns in steps that move its farthest pixel by half a pixel, so that a car
/// that sways gently is not redrawn for a change nobody could see.
/// </summary>
public static class DrawSteps
{
    /// <summary>How much each prepared size is larger than the one below it.</summary>
    public const double SizeRatio = 1.25;
    /// <summary>How far the farthest pixel of a turning picture moves from one drawn angle to the next.</summary>
    public const float RotationPixels = 0.5f;

    /// <summary>
    /// The prepared size a picture changing size is drawn from: the smallest step of the ladder
    /// (powers of <see cref="SizeRatio"/>) at or above the drawn size, so it is only ever scaled down
    /// a little, never blurred by scaling up. A drawn size that wanders inside a step keeps its texture.
    /// </summary>
    public static int Size(float drawn)
    {
        if (drawn <= 1) return 1;
        // A hair under the exact power stays on it: float noise must not push a size to the next step.
        double n = Math.Ceiling(Math.Log(drawn) / Math.Log(SizeRatio) - 1e-6);
        return (int)Math.Ceiling(Math.Pow(SizeRatio, n) - 1e-6);
    }

    /// <summary>
    /// A rotation in degrees rounded to the angle step that moves a point <paramref name="reach"/>
    /// pixels from the pivot by <see cref="RotationPixels"/>: what the eye cannot tell apart is drawn
    /// once. Large turns keep steps far below a degree, so a spinning picture turns as smoothly as before.
    /// </summary>
    public static float Rotation(float degrees, float reach)
    {
        if (degrees == 0 || reach <= RotationPixels) return degrees;
        float step = RotationPixels / reach * 180 / MathF.PI;
        return MathF.Round(degrees / step) * step;
    }
}
