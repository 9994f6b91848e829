/*
 * Sets a scene object's placement and look through its own properties and returns the same object
 * as its static type T, so calls chain after a constructor without a cast.
 */
namespace Solvo.Platform.Scenes;

/// <summary>Lets a view place an object in the line that makes it.</summary>
public static class Placing
{
    extension<T>(T subject) where T : SceneObject
    {
        public T At(float x, float y) => subject.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            subject.Position = position;
            return subject;
        }

        public T Scaled(float scale)
        {
            subject.Scale = new Vector2(scale);
            return subject;
        }

        public T Turned(float degrees)
        {
            subject.Rotation = degrees;
            return subject;
        }

        // Alpha is written even when left out, so passing only a tint turns an earlier alpha of
        // 0.5 back to 1.
        public T Tinted(Color tint, float alpha = 1)
        {
            subject.Tint = tint;
            subject.Alpha = alpha;
            return subject;
        }

        public T Sorted(int order)
        {
            subject.Order = order;
            return subject;
        }

        public T Named(string name)
        {
            subject.Name = name;
            return subject;
        }

        // Hiding ends routines already running on the object and below it, and components not yet
        // started wait to start until it is visible.
        public T Hidden()
        {
            subject.Hide();
            return subject;
        }

        /// <summary>Plays the motion now, and again each time the object is shown.</summary>
        public T Animated(Motion motion)
        {
            subject.Animator.Default(motion);
            return subject;
        }
    }
}
