namespace Tarnwick.RunnerGenerator;

/// <summary>A track object that may sway or drift.</summary>
public interface IMoveable
{
    /// <summary>One frame of its motion.</summary>
    void Move();
}
