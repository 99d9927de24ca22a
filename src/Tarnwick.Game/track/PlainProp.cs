namespace Tarnwick.RunnerGenerator;

/// <summary>Lets a layout place and save a group of things whose own rules lie elsewhere.</summary>
public sealed class PlainProp : SaveableBehaviour;
