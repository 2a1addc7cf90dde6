namespace Ashvane.Content;

/// <summary>A trail that hangs in the air after its maker is gone. The smoke comes from an object of its own, which follows this one.</summary>
sealed class Contrail(ParticleStyle smoke) : Component
{
    protected override void OnFirstStep() =>
        World.Scene.Spawn(new SceneObject("Contrail", new ParticleEmitter(smoke), new Follower(Object)) { LocalPosition = Object.Position });

    sealed class Follower(SceneObject maker) : Component
    {
        protected override void OnLateStep()
        {
            if (maker.Exists())
            {
                Object.Position = maker.Position;
                return;
            }

            var emitter = Object.Get<ParticleEmitter>();
            emitter.Stop();
            if (!emitter.IsPlaying) Object.Destroy();
        }
    }
}
