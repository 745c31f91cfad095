/*
 * Steps a speech bubble through pages of text, then shows a pointer at a button. Activate resets
 * the counters and starts Page, and each press of Next starts it again. Page raises PageIndex,
 * then either has ShowPageSoon put up that text or moves Phase on. Phase 1 reads FirstTexts, phase
 * 2 reads SecondTexts, and 3 stops the paging.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Story;

/// <summary>The speech-bubble tutorial after the opening story: pages of texts, then a pointer at the button to press.</summary>
public sealed class QVUIStartTutorial : Component
{
    public int PageIndex { get; private set; }
    public int Phase { get; private set; }

    public UIButton? PointedButton { get; set; }
    public UIButton? FollowUpButton { get; set; }
    public SceneObject? Bubble { get; set; }
    public SceneObject? DoneGroup { get; set; }
    public SceneObject? Pointer { get; set; }
    public UIText? BubbleText { get; set; }
    public UIButton? NextButton { get; set; }
    public int[] FirstTexts { get; set; } = Array.Empty<int>();
    public int[] SecondTexts { get; set; } = Array.Empty<int>();
    public UITweener? PageTween { get; set; }

    protected override void Awake()
    {
        NextButton?.OnClick.AddListener(() => StartRoutine(Page()));
        PointedButton?.OnClick.AddListener(() =>
        {
            if (FollowUpButton != null) FollowUpButton.Interactable = true;
        });
    }

    public void Activate()
    {
        Bubble?.SetActive(true);
        // Page adds one before it reads, so starting at -1 makes the first page index 0.
        PageIndex = -1;
        Phase = 1;
        DoneGroup?.SetActive(false);
        StartRoutine(Page());
    }

    private IEnumerator Page()
    {
        if (Phase != 3)
        {
            PageIndex++;
            if (Phase == 2)
            {
                if (PageIndex < SecondTexts.Length) StartRoutine(ShowPageSoon(SecondTexts[PageIndex]));
                else Phase = 3;
            }
            else if (Phase == 1)
            {
                // With four texts, indexes 0 to 3 each show a page; the next press makes 4, which
                // ends the phase and brings up the done group.
                if (PageIndex < FirstTexts.Length) StartRoutine(ShowPageSoon(FirstTexts[PageIndex]));
                else
                {
                    PageIndex = -1;
                    Phase = 2;
                    if (PointedButton != null) PointedButton.Interactable = true;
                    if (Pointer != null)
                    {
                        // The scale swings between 1.1 and 1, so the pointer pulses.
                        Pointer.Transform.LocalScale = Vector3.One * 1.1f;
                        ParamTween.ScaleTo(Pointer, new TweenParams().With("scale", Vector3.One).With("time", 0.5f).With("looptype", "pingpong")
                            .With("easetype", EaseType.Linear));
                    }
                    DoneGroup?.SetActive(true);
                    NextButton?.SceneObject.SetActive(false);
                }
            }
        }
        // Next is locked for half a second after each press. The bubble needs 0.1 seconds to come
        // back, so quick presses cannot run past a page.
        if (NextButton != null) NextButton.Interactable = false;
        PageTween?.Finish();
        yield return Wait.Seconds(0.5f);
        if (NextButton != null) NextButton.Interactable = true;
    }

    private IEnumerator ShowPageSoon(int textId)
    {
        // The bubble vanishes for 0.1 seconds and returns at 1.1, shrinking to 1. No wait lies
        // between showing it and setting the text, so it does not come back with the old words.
        Bubble?.SetActive(false);
        yield return Wait.Seconds(0.1f);
        if (Bubble != null)
        {
            Bubble.SetActive(true);
            Bubble.Transform.LocalScale = Vector3.One * 1.1f;
            ParamTween.ScaleTo(Bubble, new TweenParams().With("scale", Vector3.One).With("time", 0.5f).With("easetype", EaseType.InBounce));
        }
        if (BubbleText != null) BubbleText.Text = QVMsgboxText.LineBreaks(QVData.Static.GetString(textId));
    }
}
