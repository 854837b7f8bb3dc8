namespace Marrowleaf.Engine;

/// <summary>
/// A component that hears the pointer. Events go to the nearest object with a handler at or above the one that caught
/// the pointer. <see cref="Input.PointerPosition"/> is current during each call.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>The press that began here ended, wherever the pointer is now, or turned into a drag of something else.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>The press that began here also ended here.</summary>
    void OnPointerClick()
    {
    }

    /// <summary>The pointer came onto the object, pressed or not.</summary>
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }
}
