/*
 * Ties particles and sounds to moments in an object's clips. On creation the component picks one
 * driver, an enabled animator or else an enabled clip player, and registers a callback on it for
 * each table entry whose clip the driver knows. When a clip reaches the entry's time, the callback
 * passes the entry's index to Event_Function, which starts the emitter or plays the sound.
 * Whatever is missing on the way is logged as an error and skipped.
 */
namespace Ashvane.Game;

public enum EVENT_EFFECT_KIND { PARTICLE, SOUND }

/// <summary>What animates an object.</summary>
public enum EVENT_ANI_KIND { NONE, ANIMATOR, ANIMATION }

/// <summary>Particles or a sound, so many seconds into a clip.</summary>
public sealed record ANI_PLAY_EVENT(
    EVENT_EFFECT_KIND Event_Eff_Kind, string Animation_Name, float Event_Time,
        SceneObject? Particle_OJ = null, int Sound_Index = Sounds.None)
{
    public static ANI_PLAY_EVENT Sound(string clip, float time, int sound) => new(EVENT_EFFECT_KIND.SOUND, clip, time, Sound_Index: sound);

    public static ANI_PLAY_EVENT Particles(string clip, float time, SceneObject emitters) =>
        new(EVENT_EFFECT_KIND.PARTICLE, clip, time, emitters);
}

/// <summary>Plays particles and sounds at set moments of the clips of its own object's animator or clip player.</summary>
public sealed class ANIMATOR_EVENT_Script : Component
{
    public required ANI_PLAY_EVENT[] Ani_Play_Event;

    ClipDriver? driver;
    SoundSource? Audio_Source;

    public EVENT_ANI_KIND Event_Ani_Kind => driver switch
    {
        Animator => EVENT_ANI_KIND.ANIMATOR,
        ClipPlayer => EVENT_ANI_KIND.ANIMATION,
        _ => EVENT_ANI_KIND.NONE,
    };

    public void Event_Function(int Ani_Play_Event_Index)
    {
        // An index outside the array, negative ones included, yields null here and is logged
        // instead of throwing.
        switch (Ani_Play_Event.ElementAtOrDefault(Ani_Play_Event_Index))
        {
            case null:
                Complain($"Ani_Play_Event_Index 인덱스 없다.{Ani_Play_Event_Index}, Ani_Play_Event.Length = {Ani_Play_Event.Length}");
                break;
            case { Event_Eff_Kind: EVENT_EFFECT_KIND.PARTICLE } entry: PlayParticles(entry.Particle_OJ); break;
            case var entry when Audio_Source is not null: SoundManager.i.Sound_One_Play(Audio_Source, entry.Sound_Index); break;
            default: Complain("오디오 소스 컨포넌트 없다"); break;
        }
    }

    protected override void OnCreate()
    {
        Audio_Source = Object.Find<SoundSource>();
        // With neither component enabled the driver stays null, so the loop below logs each entry
        // and registers nothing.
        driver = Object.Find<Animator>() is { Enabled: true } animator ? animator
            : Object.Find<ClipPlayer>() is { Enabled: true } player ? player
            : null;
        driver?.ClearEvents();

        foreach (var (index, entry) in Ani_Play_Event.Index())
        {
            // The callback holds the index, not the entry: an entry swapped into the array later
            // is what plays, but still at the clip and time registered here.
            if (driver?.FindClip(entry.Animation_Name) is null) Complain($"= {entry.Animation_Name}, Audio_Source = {Audio_Source}");
            else driver.AddEvent(entry.Animation_Name, entry.Event_Time, () => Event_Function(index));
        }
    }

    void PlayParticles(SceneObject? emitters)
    {
        if (emitters?.Find<ParticleEmitter>() is { } emitter) emitter.Play();
        else Complain("Particle_OJ 없다");
    }

    void Complain(string problem) => World.Log.Error($"[{Object.Name}] {problem}");
}
