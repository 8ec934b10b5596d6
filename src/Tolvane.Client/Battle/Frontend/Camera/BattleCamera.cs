using Tolvane.GameAI;

namespace Tolvane.Scene;

/// <summary>The camera of a battle, and the excursions that it makes.</summary>
public static class BattleCamera
{
    /// <summary>From the middle of the field to the last that can be seen of it.</summary>
    public const float HalfField = 3500;

    const float ViewHeight = 1724;

    /// <summary>Its limits have no height, so it only ever moves along the lanes.</summary>
    public static TrackingCamera Create() => new(ViewHeight, Rect.Around(Vector2.Zero, new Vector2(2 * HalfField, 0)));

    extension(TrackingCamera camera)
    {
        /// <summary>
        /// The width of the camera's frame on the minimap: half the height in sight, times the window's shape, at the minimap's
        /// scale. That is half the width in sight, and meant so.
        /// </summary>
        public float MinimapFrameWidth => camera.Sight.Width / 2 * Minimap.scaleFactor;

        /// <summary>Goes to a point and stays there.</summary>
        public void SettleAt(Vector2 point)
        {
            camera.MoveInstantly(point);
            camera.Pan.CentreOnCamera();
        }

        /// <summary>Sweeps to a target and stays there.</summary>
        public void SweepTo(Node target, float seconds) => camera.Visit(
            new CinematicTarget(target, seconds, Hold: 0), seconds, () => camera.SettleAt(new(target.Position.X, 0)));

        /// <summary>Adds a stop to the cinematic, after those that are under way, and leaves no listener behind.</summary>
        public void Visit(CinematicTarget stop, float wayBack, Action reached, Action? finished = null)
        {
            var cinematic = camera.Cinematic;
            var index = cinematic.Targets.Count;
            cinematic.Targets.Add(stop);
            cinematic.EndDuration = wayBack;
            cinematic.TargetReached += OnReached;
            cinematic.Finished += OnFinished;
            cinematic.Play();

            void OnReached(int arrivedAt)
            {
                if (arrivedAt == index) reached();
            }

            void OnFinished()
            {
                cinematic.Targets.Clear();
                cinematic.TargetReached -= OnReached;
                cinematic.Finished -= OnFinished;
                finished?.Invoke();
            }
        }
    }
}
