namespace Tarnwick.Engine;

/// <summary>
/// A node that an animator poses, with the offset from rest being gathered for this frame. A channel that no clip
/// has touched is left alone, so other code may scale a joint that is only ever turned.
/// </summary>
internal sealed class Joint(Node node)
{
    private readonly Offset _rest = new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    private Offset _offset = Offset.None;
    private Offset _faded = Offset.None;
    private Offset _fadeFrom = Offset.None;
    private bool _moves;
    private bool _turns;
    private bool _scales;

    public void Clear() => _offset = Offset.None;

    public void Add(Channel channel, Vector3 value)
    {
        if (channel == Channel.Move)
            (_offset.Position, _moves) = (_offset.Position + value, true);
        else if (channel == Channel.Turn)
            (_offset.Rotation, _turns) = (_offset.Rotation * Rotations.Euler(value), true);
        else
            (_offset.Scale, _scales) = (_offset.Scale * value, true);
    }

    public void BeginFade() => _fadeFrom = _faded;

    public void Fade(float blend)
    {
        if (blend < 1)
        {
            _offset = new Offset(
                Vector3.Lerp(_fadeFrom.Position, _offset.Position, blend),
                Quaternion.Slerp(_fadeFrom.Rotation, _offset.Rotation, blend),
                Vector3.Lerp(_fadeFrom.Scale, _offset.Scale, blend)
            );
        }
        _faded = _offset;
    }

    public void Apply()
    {
        if (_moves)
            node.LocalPosition = _rest.Position + _offset.Position;
        if (_turns)
            node.LocalRotation = _rest.Rotation * _offset.Rotation;
        if (_scales)
            node.LocalScale = _rest.Scale * _offset.Scale;
    }

    private record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static readonly Offset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
