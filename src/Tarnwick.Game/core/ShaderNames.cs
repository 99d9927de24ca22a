/*
 * Keeps shader property names as compile-time constants, so a misspelt constant fails to build,
 * while a wrong string still compiles.
 */
namespace Tarnwick.Core;

/// <summary>The material properties that the rules set.</summary>
public static class ShaderNames
{
    public const string Percent = "_Percent";
    public const string DissolveAmount = "_DissolveAmount";
    public const string Grow = "_Grow";
    public const string Height = "_Height";
    public const string Panner = "_Panner";
    public const string BaseColor = "_BaseColor";
    public const string GroundColor = "_Ground_Color";
    public const string GroundColor2 = "_Ground_Color_2";
    /// <summary>
    /// This string and the next bear no likeness to their constants' names.
    /// </summary>
    public const string VerticalFogColor = "Color_58E0201D";
    public const string VerticalFogDensity = "Vector1_BF525535";
}
