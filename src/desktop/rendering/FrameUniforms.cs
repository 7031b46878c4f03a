/*
 * Carries one frame's values to the shaders. The constructor fills what follows from the
 * atmosphere, and WorldRenderer and its passes add the rest before the struct is uploaded as raw
 * bytes. Field order therefore matters: each Vector3 is followed by a float that completes its
 * sixteen bytes.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>The block "Frame" of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms(in Atmosphere atmosphere)
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 FarCascade;
    public Vector4 LampMapArea;
    public Vector3 Eye;
    /// <summary>
    /// Wrapped each day to stay below 86,400, where a float still resolves 1/128 of a second.
    /// </summary>
    public float Time = (float)(Clock.Time % TimeSpan.SecondsPerDay);
    public Vector3 SunDirection = atmosphere.SunDirection;
    public float Night = atmosphere.Night;
    public Vector3 SunLight = atmosphere.Sun.ToLinear() * atmosphere.SunStrength;
    public float FogDensity = 1 / atmosphere.FogDistance;
    public Vector3 Zenith = atmosphere.Zenith.ToLinear();
    public float ShadowTexel;
    public Vector4 Horizon = new(atmosphere.Horizon.ToLinear(), 0);
    public Vector4 LightFromSky = new(atmosphere.LightFromSky.ToLinear(), 0);
    public Vector4 LightFromGround = new(atmosphere.LightFromGround.ToLinear(), 0);
    public Vector4 Clouds = new(atmosphere.Clouds.ToLinear(), atmosphere.Clouds.A);
}
