using R3;

namespace Tolvane.MVP;

/// <summary>What the minimap needs to frame the part of the field that is in sight.</summary>
public interface IMinicam
{
    float GetWidthMiniCam();

    ReactiveProperty<Vector2> GetCameraPos();
}
