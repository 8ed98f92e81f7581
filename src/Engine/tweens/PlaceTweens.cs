namespace Bathhouse.Engine.Tweens;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PlaceTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 world, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, world, seconds);

        public Tween MoveToX(float x, float seconds) =>
            Tween.To(target, () => target.Position.X, value => target.Position = target.Position with { X = value }, x, seconds);

        public Tween MoveToY(float y, float seconds) =>
            Tween.To(target, () => target.Position.Y, value => target.Position = target.Position with { Y = value }, y, seconds);

        public Tween MoveLocalTo(Vector3 local, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, local, seconds);

        public Tween MoveLocalToX(float x, float seconds) => Tween.To(
            target,
            () => target.LocalPosition.X,
            value => target.LocalPosition = target.LocalPosition with { X = value },
            x,
            seconds);

        public Tween MoveLocalToY(float y, float seconds) => Tween.To(
            target,
            () => target.LocalPosition.Y,
            value => target.LocalPosition = target.LocalPosition with { Y = value },
            y,
            seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the shortest way to a world rotation.</summary>
        public Tween TurnTo(Quaternion world, float seconds) => new ValueTween<Quaternion>(
            target,
            () => target.Rotation,
            value => target.Rotation = value,
            (from, t) => Quaternion.Slerp(from, world, t),
            seconds);

        /// <summary>Turns the shortest way to a local rotation.</summary>
        public Tween TurnLocalTo(Quaternion local, float seconds) =>
            target.TurnLocal((from, t) => Quaternion.Slerp(from, local, t), seconds);

        /// <summary>Turns about its own axes by any number of degrees, whole turns included.</summary>
        public Tween TurnBy(Vector3 degrees, float seconds) =>
            target.TurnLocal((from, t) => from * Rotations.Euler(degrees * t), seconds);

        /// <summary>Springs the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
        /// <param name="punch">What the first swing adds to the scale.</param>
        /// <param name="seconds">The time until it rests.</param>
        /// <param name="vibrato">Half swings a second.</param>
        /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var halfSwings = Math.Max(1, (int)(vibrato * seconds));
            return new ValueTween<Vector3>(target, () => target.LocalScale, value => target.LocalScale = value, Swing, seconds)
                .Ease(Easing.Linear);

            Vector3 Swing(Vector3 from, float t)
            {
                var wave = float.SinPi(t * halfSwings) * Math.Min(1, (1 - t) / (1 - 0.5f / halfSwings));
                return from + punch * (wave < 0 ? wave * elasticity : wave);
            }
        }

        private ValueTween<Quaternion> TurnLocal(Func<Quaternion, float, Quaternion> blend, float seconds) =>
            new(target, () => target.LocalRotation, value => target.LocalRotation = value, blend, seconds);
    }
}
