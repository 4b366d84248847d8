namespace Plorv.Engine;

/// <summary>One key of a <see cref="Curve"/>: a value at a time, with the slopes in and out of it. When
/// <paramref name="easeToNext"/> is given, the stretch to the next key follows that ease and ignores the slopes.</summary>
public readonly record struct CurveKey(
    float time,
    float value,
    float inTangent = 0f,
    float outTangent = 0f,
    Ease? easeToNext = null
);
