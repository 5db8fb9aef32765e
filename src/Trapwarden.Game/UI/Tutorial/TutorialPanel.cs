namespace Trapwarden;

/// <summary>The face of one tutorial step. All that it shows is the doing of its substeps' callbacks.</summary>
public sealed class TutorialPanel : Component
{
    public Dictionary<int, Action?> substeps = [];
    public Action? OnHide;

    public bool Visible { get; private set; }

    public int Substep { get; private set; }

    public void SetSubstep(int substep) => Substep = substep;

    /// <returns>False if it was visible already.</returns>
    public bool Show()
    {
        if (Visible)
        {
            return false;
        }

        Visible = true;
        substeps.GetValueOrDefault(Substep)?.Invoke();
        return true;
    }

    public void Hide()
    {
        if (Visible)
        {
            Visible = false;
            OnHide?.Invoke();
        }
    }

    public void Forward()
    {
        if (Substep < substeps.Count - 1)
        {
            ShowSubstep(Substep + 1);
        }
    }

    /// <summary>Goes back one substep, but never to the opening one.</summary>
    public void Backwards()
    {
        if (Substep > 1)
        {
            ShowSubstep(Substep - 1);
        }
    }

    private void ShowSubstep(int substep)
    {
        Visible = false;
        Substep = substep;
        Show();
    }
}
