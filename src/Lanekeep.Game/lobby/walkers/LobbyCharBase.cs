namespace Lanekeep.Game;

/// <summary>One of the deck in the lobby. It walks to the right, round and round, and stands still while it talks.</summary>
public sealed class LobbyCharBase : Node
{
    /// <summary>Canvas pixels to a unit of a rig.</summary>
    const float CharScale = 11.5f;

    /// <summary>Canvas pixels a second for each point of move speed.</summary>
    const float MoveSpeedFactor = 0.001f * Canvas.PixelsPerUnit;

    /// <summary>The first stretch of the road, along which a walker fades in.</summary>
    const float EntranceLength = 20;

    public LobbyCharBase() => Bubble = Add(new LobbyCharTalk().Hidden());

    public CharInfo CharInfo { get; private set; }
    public SkeletonAnimation? Model { get; private set; }
    public LobbyCharTalk Bubble { get; }

    public bool IsTalk
    {
        get => Bubble.Active;
        set
        {
            if (value == Bubble.Active)
                return;
            Bubble.Active = value;
            Play(value ? Clips.Cast : Clips.Walk);
        }
    }

    public void Init(CharInfo charInfo, SkeletonAnimation model, float wrapDistance)
    {
        (CharInfo, Model) = (charInfo, model);
        model.SetParent(this);

        // The model comes from a pool that the character screens use too.
        (model.LocalPosition, model.LocalScale) = (Vector2.Zero, new Vector2(CharScale * charInfo.ScaleUI));
        (model.FlipX, model.TimeScale, model.SortingOrder) = (charInfo.IsReverse, 1, null);
        model.SetSkin(MyStrings.GetSkinName(charInfo.IsEvolve));
        Play(Clips.Walk);

        var top = model.FindSlot(Slots.HPBarPos) is { } slot ? model.SlotPosition(slot).Y : model.RestBounds.Max.Y;
        Bubble.SetTalk(new Vector2(0, top * model.LocalScale.Y), charInfo);
        Tasks.Run(Walk(wrapDistance), layer: Id);
    }

    public void DestroyMe()
    {
        Tasks.Stop(Id);
        Model?.Despawn();
        (Model, Bubble.Active) = (null, false);
        Despawn();
    }

    /// <summary>Goes on while the lobby is hidden, so that those who set out behind the curtain do not leave as one.</summary>
    Routine Walk(float wrapDistance)
    {
        while (true)
        {
            Alpha = IsTalk ? 1 : Math.Min(1, LocalX / EntranceLength);
            yield return Wait.Frame;
            if (!IsTalk)
                LocalX += Time.Delta * CharInfo.MoveSpeed * MoveSpeedFactor;
            if (LocalX >= wrapDistance)
                LocalX = 0;
        }
    }

    /// <summary>A rig that can keep low does so throughout the lobby.</summary>
    void Play(string clip) => Model?.SetAnimation(Model.HasAnimation(Clips.IdleLow) ? $"{clip}-low" : clip, loop: true);
}
