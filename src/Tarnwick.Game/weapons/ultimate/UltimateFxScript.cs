namespace Tarnwick.Game.Controller;

/// <summary>The ultimate's effect, whose particles rise from the weapon's own surface.</summary>
public sealed class UltimateFxScript : Component
{
    public List<ParticleEmitter> m_ParticleList = [];

    public void Setup(MeshRenderer meshRenderer) => m_ParticleList.ForEach(emitter => emitter.Surface = meshRenderer);
}
