namespace Brinelark.Framework.Layout;

/// <summary>The size of the screen in world units, as the standard 2D camera shows it.</summary>
public static class ScreenBoundsManager
{
    public const float CAMERA_ORTHOGRAPHIC_SIZE = Camera.StandardSize;

    public static float GetScreenWidth() => GetScreenHalfWidth() * 2;

    public static float GetScreenHeight() => GetScreenHalfHeight() * 2;

    public static float GetScreenHalfWidth() => Screen.Aspect * CAMERA_ORTHOGRAPHIC_SIZE;

    public static float GetScreenHalfHeight() => CAMERA_ORTHOGRAPHIC_SIZE;

    public static float GetSafeAreaHalfWidth() => Screen.SafeArea.Width / Screen.Height * CAMERA_ORTHOGRAPHIC_SIZE;
}
