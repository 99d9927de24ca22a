namespace Tarnwick.RunnerGenerator;

/// <summary>The base of the things that are picked up by touching them.</summary>
public class Collectible : Interactable;
