namespace Ashvane.Game;

/// <summary>Lets an object's animations set off particle effects.</summary>
public sealed class Particle_Event : Component
{
    public required ParticleEmitter[] Parent_Particle_OJ;

    /// <summary>Plays one of the effects, with those under it.</summary>
    public void Particle_Play(int Particle_Index) => Parent_Particle_OJ[Particle_Index].Play(withChildren: true);
}
