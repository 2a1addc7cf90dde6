/*
 * Registers one template for each entry of Cast, as a path and a function that builds the object
 * when called. Build joins a figure, its NPC_Script and the parts that the script refers to, and
 * FriendLiveliness reads that script for hit points and blow time to drive the figure's animation
 * and voice.
 */
namespace Ashvane.Content;

/// <summary>The guards and survivors of the protect stages, by their number.</summary>
public sealed class FriendTemplates : IContentPack
{
    const float Hp = 150, Power = 10, Reach = 2.2f, SecondsBetweenBlows = 1.6f, WalkingSpeed = 0.7f;

    static readonly Dictionary<int, (FigureDesign Design, NPC_TYPE Kind)> Cast = new()
    {
        [1] = (Survivors.Militiaman, NPC_TYPE.STOP),
        [2] = (Survivors.Deputy, NPC_TYPE.STOP),
        [3] = (Survivors.Medic, NPC_TYPE.MOVE),
        [4] = (Survivors.Courier, NPC_TYPE.MOVE),
    };

    static string PathOf(int number) => $"7_Npc_Template/Npc_{number}";

    public void AddTo(AssetLibrary library)
    {
        foreach (var (number, (design, kind)) in Cast) library.AddTemplate(PathOf(number), () => Build(design, kind));
    }

    static SceneObject Build(FigureDesign design, NPC_TYPE kind)
    {
        var figure = new Figure(design);
        var body = Collider.Capsule(Vector3.UnitY * 0.4f, Vector3.UnitY * 1.45f, 0.36f).AsTrigger();
        var friend = new NPC_Script
        {
            Npc_Type = kind,
            Npc_HP = Hp,
            Npc_Move_Speed = WalkingSpeed,
            Npc_Atk_Power = Power,
            Npc_Atk_Distance = Reach,
            Npc_Atk_Delay = SecondsBetweenBlows,
            Ani_ATK_Trigger_Time = Attacks.BlowSeconds,
            Animator_Component = design.Motions.ForFriend(),
            Navi_Agent_Component = new PathAgent(),
            Nav_Obstacle_OJ = new SceneObject("Nav_Obstacle", new WalkObstacle(), body) { Tag = Tags.Npc_OJ, Layer = Layers.Npc_OJ },
            HP_UI_Pos_OJ = new SceneObject("HP_UI_Pos") { LocalPosition = Vector3.UnitY * design.Height },
        };
        // The parts held in the script's fields are the ones added here, so both must name the
        // same instances. Liveliness also fetches the Animator and the SoundSource from this
        // object.
        return new SceneObject(
            "Friend", figure.Object, friend.Nav_Obstacle_OJ, friend.HP_UI_Pos_OJ,
            friend.Animator_Component, friend.Navi_Agent_Component, friend,
            new FriendLiveliness(figure, friend),
            new SoundSource { Range = 20 },
            new ANIMATOR_EVENT_Script { Ani_Play_Event = [design.Motions.Swish] });
    }

    sealed class FriendLiveliness(Figure figure, NPC_Script friend) : Liveliness(figure)
    {
        protected override int Hp => friend.Npc_HP_NOW;
        /// <summary>
        /// Liveliness wants the time at an animation speed of 1, so the speed is multiplied back
        /// in: a blow due after 0.5 seconds at speed 2 counts as 1 second.
        /// </summary>
        protected override float BlowSeconds => friend.Ani_ATK_Trigger_Time * friend.Npc_Ani_Speed;
        protected override Color HitColor => Color.Hex(0xC8372D, 0.7f);

        // All the friends of a stage are made from one template.
        protected override void OnFirstStep()
        {
            base.OnFirstStep();
            // Wear wraps the ID round the number of outfits: with three, ID 4 gives 4 % 3 = 1.
            Figure.Wear(friend.Npc_ID);
        }
    }
}
