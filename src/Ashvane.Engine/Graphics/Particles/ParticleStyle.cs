namespace Ashvane.Engine;

/// <summary>A figure that each particle draws for itself. Write a number, or a pair such as <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct Varying(float Least, float Most)
{
    public static implicit operator Varying(float value) => new(value, value);

    public static implicit operator Varying((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(Random random) => Least + (Most - Least) * random.NextSingle();
}

/// <summary>How one kind of particle is born, moves and looks. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Adds its light to the picture, like fire, rather than covering it, like smoke.</summary>
    public bool Additive { get; init; }

    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts; for ever unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds between the start and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The stream starts as if it had long been running.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The size of the box round the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Varying Speed { get; init; }
    public Varying Life { get; init; } = 1;

    /// <summary>Downward, in units a second squared; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift in the world, in units a second.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The rate a second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>How far they sway from their path, as ash and embers do.</summary>
    public float Flutter { get; init; }

    /// <summary>They move with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>The width at birth.</summary>
    public Varying Size { get; init; } = 0.2f;

    /// <summary>The width at death, as a multiple of that.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each is drawn as long as the way it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <inheritdoc cref="Billboard.Level"/>
    public bool Level { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, when it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;
}
