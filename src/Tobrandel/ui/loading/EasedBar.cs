namespace Tobrandel;

/// <summary>The bar and percentage of a loading screen, which trail the real progress and then run on to full.</summary>
public sealed class EasedBar(Image bar, Label text)
{
    /// <summary>As far as a scene load gets while it is held back.</summary>
    private const float NearlyDone = 0.9f;

    /// <summary>From here the text reads 100%, and easing through the rest would only keep the player waiting.</summary>
    private const float LooksFull = 0.995f;

    /// <summary>Jumps to a fill from 0 to 1.</summary>
    public void Show(float fill)
    {
        bar.FillAmount = fill;
        text.Text = $"{(int)MathF.Round(bar.FillAmount * 100)}%";
    }

    /// <summary>The routine that eases after a progress until the bar is full, or until <paramref name="isOver"/>.</summary>
    public IEnumerable<Wait> Follow(Func<float> progress, Func<bool>? isOver = null)
    {
        var timer = 0f;
        while (isOver?.Invoke() != true)
        {
            yield return Wait.NextFrame;
            timer += Frame.Delta;

            // A progress of nothing out of nothing is not a number, and so counts as done.
            var goal = progress() is < NearlyDone and var partial ? partial : 1;
            var fill = Ease.Lerp(bar.FillAmount, goal, timer);
            Show(fill < LooksFull ? fill : 1);
            if (goal == 1 && bar.FillAmount == 1)
                yield break;
            if (bar.FillAmount >= goal)
                timer = 0;
        }
    }

    /// <summary>The routine that, from the next frame, holds a changer's scene back until the bar is full.</summary>
    public IEnumerable<Wait> Admit(OskanSceneChanger changer)
    {
        yield return Wait.NextFrame;
        var load = changer.GetHandleAsLoadScene();
        load.AllowActivation = false;
        foreach (var wait in Follow(() => load.Progress, () => load.IsDone))
            yield return wait;
        load.AllowActivation = true;
    }
}
