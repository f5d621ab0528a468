namespace Brelvanto;

// Tells a tap from a drag and a pinch.
public sealed partial class ViewController
{
    private const float SampleDepth = 10;
    private const float ShortestSampledFrame = 0.0075f;

    /// <summary>A press becomes a drag when the pointer moves further than the root of this between two samples.</summary>
    public float sqrDragThreshold = 0.01f;

    private bool isStartMove;
    private bool isDrag;
    private bool isScale;

    /// <summary>Whether the fingers of this press have pinched: lifted one by one, the last of them is no tap.</summary>
    private bool hasPinched;
    private Vector3 mousePosLastFrame;

    /// <summary>The pointer's smoothed velocity in world units a second.</summary>
    private Vector3 mousePosDelta;

    /// <summary>
    /// The game's time that the pointer moved for this frame. The game's own is held short in a long frame, while the
    /// pointer goes on for the whole of it: measured over the short time a stall would pass for a flick, and a drag
    /// turned by it would lag the finger. In every shorter frame the two are the same.
    /// </summary>
    private static float PointerTime => Time.Delta > 0 ? Time.RealDelta * Time.Scale : 0;

    /// <summary>The fingers, by id, that the pointer was last sampled with.</summary>
    private readonly List<long> lastTouches = [];

    /// <summary>The pop-up on top when the press began: one that opens over a press ends it.</summary>
    private BasePanel? popUpAtPress;
    private int ignoreRotateFrames;
    private bool skipRotateThisFrame;
    private float oldDistance;

    public static bool IsPointOverInterface() => Pointer.IsOverInterface;

    /// <summary>False in the margins that a window of another shape leaves beside the picture.</summary>
    private static bool IsPointOnScreen() => new Rect(0, 0, Screen.Width, Screen.Height).Contains(Input.PointerPosition);

    private void FollowPointer()
    {
        // Adding or lifting a finger starts a new press, also when one lifts as another comes down in the same frame.
        if ((Input.PointerDown || (Input.Touches.Count > 0 && FingersChanged()))
            && (isStartMove || IsPointOnScreen()))
            Press();
        if (!isStartMove)
            return;

        idleTime = Time.Now;
        if (GameEntry.UI.TopPopUp != popUpAtPress)
        {
            // A pop-up opened mid-drag ends the drag and its speed, so that the model does not turn once it has gone.
            Release(mayTap: false);
            moveSpeed = Vector3.Zero;
        }
        else if (Input.PointerHeld)
            HandleTouch();
        else
            Release(mayTap: !Input.PointerCancelled);
    }

    private void Press()
    {
        isStartMove = true;
        isDrag = false;
        popUpAtPress = GameEntry.UI.TopPopUp;
        Game.OnViewMouseDown();
        ignoreRotateFrames = 2;
        skipRotateThisFrame = true;

        // The fingers now down may be another pair than the ones the last pinch frame measured.
        oldDistance = 0;
        GetMousePos(isInit: true);
    }

    // A press let go over a panel that has opened meanwhile takes nothing under it.
    private void Release(bool mayTap = true)
    {
        bool isTap = mayTap && !isDrag && !isScale && !hasPinched && Game.nowPointDownBlock == null && !IsPointOverInterface()
            && IsPointOnScreen();
        Game.OnViewMouseUp();
        mousePosDelta = Vector3.Zero;
        isScale = hasPinched = isStartMove = isDrag = false;
        if (isTap)
            Game.OnMouseClick();
        Game.GameUI.SwitchMaskImage(false);
    }

    private void HandleTouch()
    {
        skipRotateThisFrame = ignoreRotateFrames > 0;
        if (skipRotateThisFrame)
        {
            ignoreRotateFrames--;
            mousePosDelta = Vector3.Zero;
            return;
        }

        if (Input.Touches is [var first, var second])
            SamplePinch(Vector2.Distance(first.Position, second.Position));
        else if (Input.Touches.Count == 1)
            isScale = false;

        if (GetMousePos(isInit: false).LengthSquared() > sqrDragThreshold)
        {
            isDrag = true;
            Game.GameUI.SwitchMaskImage(true);
        }
    }

    private void SamplePinch(float distance)
    {
        targetScale = isScale && oldDistance > 0 ? distance / oldDistance : 1;
        oldDistance = distance;
        isScale = hasPinched = true;
    }

    /// <summary>Samples the pointer and returns how far it has moved since the last sample.</summary>
    private Vector3 GetMousePos(bool isInit)
    {
        // A press always takes its point; measured from the press before it, a tap would pass for a drag.
        // Too short a frame is measured with the next; in slow motion every frame's game time is short, so it is the
        // real time that tells.
        if (!isInit && (Time.Delta <= 0 || Time.RealDelta < ShortestSampledFrame))
            return mousePosDelta = Vector3.Zero;

        var onScreen = Input.Touches is [var first, var second] ? (first.Position + second.Position) / 2 : Input.PointerPosition;
        var point = mainCam.ScreenToWorld(new Vector3(onScreen, SampleDepth));
        var displacement = point - mousePosLastFrame;
        // Over a frame longer than the game's, the pace of the frames before it is stale: carried into the whole of the
        // frame, it would turn the model on after a finger that had stopped.
        var pace = displacement / PointerTime;
        mousePosDelta = isInit ? Vector3.Zero : PointerTime > Time.Delta ? pace : Vector3.Lerp(mousePosDelta, pace, 0.5f);
        mousePosLastFrame = point;
        NoteFingers();
        return displacement;
    }

    private bool FingersChanged()
    {
        var touches = Input.Touches;
        if (touches.Count != lastTouches.Count)
            return true;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id != lastTouches[i])
                return true;
        }

        return false;
    }

    private void NoteFingers()
    {
        var touches = Input.Touches;
        lastTouches.Clear();
        for (var i = 0; i < touches.Count; i++)
            lastTouches.Add(touches[i].Id);
    }
}
