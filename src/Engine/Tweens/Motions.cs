/*
 * Builds the tweens that animate scene nodes, graphics and fillable bars. A public method picks a
 * way to read and write the value, a goal and a blend, and hands them to a ValueTween, which then
 * drives the value. Vector motions go through Animate and single coordinates through AnimateAxis;
 * both act on the node's object, so tweening a component moves the object it belongs to. The node
 * itself is given to the tween as its target, and Tween.AllOf later takes a node to find the
 * tweens to kill, complete or query.
 */
namespace Novaquill.Engine.Tweens;

/// <summary>The tweens of objects and components. A move is of the anchored position unless its name says otherwise.</summary>
public static class Motions
{
    private static readonly Property Anchored = new(node => node.AnchoredPosition, (node, to) => node.AnchoredPosition = to);
    private static readonly Property Local = new(node => node.LocalPosition, (node, to) => node.LocalPosition = to);
    private static readonly Property World = new(node => node.WorldPosition, (node, to) => node.WorldPosition = to);
    private static readonly Property Scale = new(node => node.Scale, (node, to) => node.Scale = to);
    private static readonly Property Size = new(node => node.Size, (node, to) => node.Size = to);
    /// <summary>
    /// The angle fills both elements so that it can pass through the vector-based Animate; only X
    /// is written back.
    /// </summary>
    private static readonly Property Rotation = new(node => new Vector2(node.Rotation), (node, to) => node.Rotation = to.X);

    /// <summary>
    /// The colour is passed as a getter, not a value, so the tween decides when to read its start.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween<Color>(graphic, () => graphic.Color, value => graphic.Color = value, Color.Lerp, color, seconds, ease);

    public static Tween FillTo(this IFillable bar, float fill, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween<float>(bar, () => bar.Fill, value => bar.Fill = value, float.Lerp, fill, seconds, ease);

    extension(ISceneNode node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Anchored, position, seconds, ease);

        // Leaves Y free for another tween, which MoveTo would overwrite.
        public Tween MoveXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, Anchored, 0, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, Anchored, 1, y, seconds, ease);

        public Tween MoveLocalTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Local, position, seconds, ease);

        public Tween MoveLocalXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, Local, 0, x, seconds, ease);

        public Tween MoveLocalYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, Local, 1, y, seconds, ease);

        public Tween MoveWorldTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, World, position, seconds, ease);

        public Tween MoveWorldXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, World, 0, x, seconds, ease);

        public Tween MoveWorldYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
            AnimateAxis(node, World, 1, y, seconds, ease);

        /// <summary>Moves from where it is through the points, on a smooth curve.</summary>
        public Tween MoveAlong(IEnumerable<Vector2> points, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Anchored, default, seconds, ease, Paths.Through([.. points]));

        // The points are copied into an array during the call, so later changes to the caller's
        // collection have no effect. They carry the whole route, which is why the goal is left at
        // default.
        public Tween MoveLocalAlong(IEnumerable<Vector2> points, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Local, default, seconds, ease, Paths.Through([.. points]));

        public Tween MoveWorldAlong(IEnumerable<Vector2> points, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, World, default, seconds, ease, Paths.Through([.. points]));

        // The goal is an absolute scale, the same on both axes, not a factor on the present one.
        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Scale, new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Scale, scale, seconds, ease);

        public Tween SizeTo(Vector2 size, float seconds, Ease ease = Ease.OutQuad) => Animate(node, Size, size, seconds, ease);

        /// <summary>Turns the whole way, not the shortest: from 0 to 360 is a full turn.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
            Animate(node, Rotation, new Vector2(degrees), seconds, ease);

        /// <summary>Fades a graphic alone. Anything else fades with all below it, by a group attached on demand.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad)
        {
            // For a node that is not a graphic, this may attach a group at once, before the tween
            // has played.
            var (read, write) = AlphaOf(node);
            return new ValueTween<float>(node, read, write, float.Lerp, alpha, seconds, ease);
        }

        /// <summary>Swings out by an amount and comes to rest where it began.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(
            Vector2 amount, float seconds, Ease ease = Ease.OutQuad, int vibrato = 10, float elasticity = 1) =>
            Animate(node, Scale, amount, seconds, ease, Paths.Punch((int)(vibrato * seconds), elasticity));

        public Tween PunchScale(float amount, float seconds, Ease ease = Ease.OutQuad, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(amount), seconds, ease, vibrato, elasticity);

        // The amount travels in the goal's place but is an offset, not a destination. The swing
        // count is cut to a whole number: 10 a second over 0.25 seconds gives 2, and over 0.05
        // seconds gives 0, so the minimum of one has to come from Paths.Punch.
        public Tween PunchPosition(
            Vector2 amount, float seconds, Ease ease = Ease.OutQuad, int vibrato = 10, float elasticity = 1) =>
            Animate(node, Anchored, amount, seconds, ease, Paths.Punch((int)(vibrato * seconds), elasticity));

        public Tween PunchRotation(
            float degrees, float seconds, Ease ease = Ease.OutQuad, int vibrato = 10, float elasticity = 1) =>
            Animate(node, Rotation, new Vector2(degrees), seconds, ease, Paths.Punch((int)(vibrato * seconds), elasticity));

        /// <summary>Kills its own tweens and its object's; for an object, those of all its components too.</summary>
        public void KillTweens() => Tween.AllOf(node).ForEach(tween => tween.Kill());

        // Reaches the same tweens as KillTweens, but ends each through Complete.
        public void CompleteTweens() => Tween.AllOf(node).ForEach(tween => tween.Complete());

        // A tween that is found but not playing does not count, and with none found the answer is
        // false.
        public bool IsTweening() => Tween.AllOf(node).Exists(tween => tween.IsPlaying);
    }

    /// <summary>
    /// Shared by FadeTo and by Clip.Fade, which uses only the writer. Both delegates hold on to the
    /// one graphic or group found here, so the lookup is not repeated for each value.
    /// </summary>
    internal static (Func<float> Read, Action<float> Write) AlphaOf(ISceneNode node)
    {
        // Tested first, so that a graphic is never given a group.
        if (node is Graphic graphic) return (() => graphic.Alpha, alpha => graphic.Alpha = alpha);

        // A node that is itself a group is used directly; otherwise its object's group is taken,
        // or attached if there is none.
        var group = node as CanvasGroup ?? node.Object.GetOrAttach<CanvasGroup>();
        return (() => group.Alpha, alpha => group.Alpha = alpha);
    }

    /// <summary>
    /// The path decides what the goal means: a destination for the default straight blend, an
    /// offset for a punch, and a mere placeholder for a route through points.
    /// </summary>
    private static ValueTween<Vector2> Animate(
        ISceneNode node, Property property, Vector2 goal, float seconds, Ease ease, Blend<Vector2>? path = null)
    {
        return new(node, () => property.Read(node.Object), Write, path ?? Vector2.Lerp, goal, seconds, ease);

        // Sets both axes at once, replacing whatever another tween has just put in either.
        void Write(Vector2 value) => property.Write(node.Object, value);
    }

    // The other axis is read afresh at every update, so that another tween can move it meanwhile.
    private static ValueTween<float> AnimateAxis(ISceneNode node, Property property, int axis, float to, float seconds, Ease ease)
    {
        // Axis 0 is X and 1 is Y, as the vector's indexer counts them.
        return new(node, () => property.Read(node.Object)[axis], Write, float.Lerp, to, seconds, ease);

        // Moving Y from 0 to 5 on a node at (3, 0) writes (3, 2.5) halfway; if X has become 4 by
        // then, it writes (4, 2.5).
        void Write(float value) => property.Write(node.Object, property.Read(node.Object).WithElement(axis, value));
    }

    /// <summary>
    /// Holds no node: the object is passed in on each call, so one static instance serves every
    /// tween of that property.
    /// </summary>
    private sealed record Property(Func<SceneObject, Vector2> Read, Action<SceneObject, Vector2> Write);
}
