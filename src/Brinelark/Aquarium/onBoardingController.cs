namespace Brinelark.Aquarium;

/// <summary>In the colouring scene, shows a short hint the first time each tool is picked in a visit.</summary>
public sealed class onBoardingController : Component
{
    public required Animator tut_animator { get; init; }
    public required Node hand { get; init; }
    public required Node star { get; init; }
    public required Node flower { get; init; }
    public required Node square { get; init; }
    public required Node bucketFillTut { get; init; }
    public bool handShown { get; private set; }
    public bool starShown { get; private set; }
    public bool flowerShown { get; private set; }
    public bool squareShown { get; private set; }

    public void OnclickRotateTutorial() => handShown = Hint(hand, handShown, "rotate_tutorial");

    public void OnclickStarTutorial() => starShown = Hint(star, starShown, "star_tutorial");

    public void OnclickFlowerTutorial() => flowerShown = Hint(flower, flowerShown, "flower_tutorial");

    public void OnclickSquareTutorial() => squareShown = Hint(square, squareShown, "square_tutorial");

    public void OnClickBucketFillTool()
    {
        bucketFillTut.Active = true;
        Play("BucketFillTutorial");
    }

    public IEnumerable<Wait> HideBucketFillTutorial()
    {
        yield return Wait.Seconds(4);
        bucketFillTut.Active = false;
    }

    /// <returns>Whether the hint has now been shown.</returns>
    private bool Hint(Node image, bool shown, string state)
    {
        foreach (var each in (ReadOnlySpan<Node>)[hand, star, flower, square])
            each.Active = false;
        if (shown)
            return true;

        image.Active = true;
        Play(state);
        return true;
    }

    private void Play(string state)
    {
        tut_animator.Enabled = true;
        tut_animator.Play(state);
    }
}

/// <summary>Moves its object to the next of its spots each time it is shown, and stays at the last.</summary>
public sealed class TutorialHandPosition : Component
{
    public List<Node> handPositions { get; init; } = [];
    public int count { get; private set; }

    protected override void OnEnable()
    {
        if (count >= handPositions.Count)
            return;

        Node.Position = handPositions[count].Position;
        count++;
    }
}
