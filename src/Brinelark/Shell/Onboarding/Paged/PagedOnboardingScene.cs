/*
 * Builds the paged questionnaire and wires its parts together. The constructor makes the stage,
 * the shared continue button, the store of answers and the manager; AddPages then adds the pairs
 * in the order in which they are shown. Question pages write to the one SelectionManager under
 * their keys, and the manager turns the pairs. The marks on the cards are only the visible side of
 * a choice, since the page components hold or read the choice itself.
 */
using OctOnboarding2025;

namespace Brinelark.Shell.Onboarding.Paged;

/// <summary>Each pair is a creature on the left, and a board with its question on the right.</summary>
internal sealed class PagedOnboardingScene
{
    private static readonly Answer[] Genders = [new("Girl", "Girl", Art.Ui.Girl), new("Boy", "Boy", Art.Ui.Boy)];

    private static readonly Answer[] Skills =
    [
        new("Memory", "Memory", Art.Key), new("Shapes", "Shapes", Art.ShapeStar), new("Numbers", "Numbers", Art.AlarmClock),
        new("Creativity", "Creativity", Art.Paintbrush),
    ];

    private readonly Node _pages;
    private readonly Button _continue;
    private readonly SelectionManager _answers;
    private readonly OnboardingManager _manager;

    private PagedOnboardingScene(Node root)
    {
        var canvas = OnboardingParts.AddStage(root, Backdrop.CoralGarden);
        _pages = canvas.AddSheet("Pages");
        _continue = canvas.AddTextButton("Continue", Hue.Green, new Vector2(270, -350), new Vector2(460, 125), null);
        _answers = canvas.Add<SelectionManager>();
        _manager = canvas.Add(new OnboardingManager(_continue.Node, _answers));
        // Subscribed while the scene is built, before any page subscribes in its first frame. On a
        // click the manager therefore turns the pair first, and the page being left saves its
        // answer afterwards.
        _continue.Clicked += _manager.OnContinueButtonClicked;
        canvas.Add(new OnboardingAnalyticsHandler(_manager));
        canvas.Add(new BackKeyAction(Onboarding.LeaveForTitle));
    }

    /// <summary>
    /// The constructor must finish first, because AddPages hands the button, the store and the
    /// manager to every page.
    /// </summary>
    public static Scene Scene { get; } =
        GameScene.OnBoarding.Is("Paged Onboarding", root => new PagedOnboardingScene(root).AddPages());

    /// <summary>
    /// The text may be left empty for a title that UserNameManager fills in later.
    /// </summary>
    private static Label AddTitle(Node board, string text = "")
    {
        var title = board.AddLabel(Locales.Translate(text), Skins.Reading(56) with { Fonts = Fonts.Plain }, new Vector2(0, 335),
            new Vector2(1060, 150));
        title.Node.Add(new OnBoardingFontHandler(title, Fonts.Rounded));
        return title;
    }

    private void AddPages()
    {
        // The order of the AddPair calls is the order of the pages. The welcome is pair 0, so
        // question keys 1 to 5 match pair indexes 1 to 5.
        var welcome = AddPair(Art.Octopus);
        AddTitle(welcome, "Tell us about your child");
        welcome.AddImage(Art.Ui.Logo, new Vector2(0, 10), new Vector2(1000, 420));

        var who = AddPair(Art.Seal);
        AddTitle(who, "Who is going to play?");
        // The same field goes to the page, which stores the name, and to UserNameManager, which
        // puts it into the four later titles.
        var name = who.AddTextField("Name", "Your child's name", new Vector2(0, -170), new Vector2(760, 120), maxLength: 24);
        AddChoice(who, 1, Genders, y: 90, name);

        Node[] boards = [AddPair(Art.Turtle), AddPair(Art.Dolphin), AddPair(Art.Seahorse), AddPair(Art.Crab)];
        AddChoice(boards[0], 2, OnboardingParts.Ages);
        AddChoice(boards[1], 3, OnboardingParts.LovesTheSea);
        AddChoices(boards[2], 4, Skills);
        AddChoices(boards[3], 5, OnboardingParts.Games);
        // Titles are matched to the question keys by position, so the boards must keep the order
        // age, marine life, skills, games. The component sits on the canvas rather than on a page,
        // so hiding pages does not disable it.
        _manager.Node.Add(new UserNameManager(name, [.. boards.Select(board => AddTitle(board))]));

        // The manager finds the analysing pair and the farewell by counting from the end, so these
        // two must stay last and in this order.
        var analysing = AddPair(Art.Diver);
        AddTitle(analysing, "Analyzing your answers");
        analysing.AddSpinner(new Vector2(0, -60), 540);
        var percentage = analysing.AddLabel("", Skins.Bold(100, Hue.Teal), new Vector2(0, -60), new Vector2(280, 140));
        analysing.Add(new PercentageLoader(percentage));
        OnboardingParts.AddFarewell(AddPair(Art.Mermaid));
    }

    /// <summary>Adds a pair, hidden, and gives its board.</summary>
    private Node AddPair(Sprite creature)
    {
        // Both halves start hidden, and the manager's first frame shows pair 0.
        var left = _pages.AddImage(creature, new Vector2(-640, -30), new Vector2(500)).Node.Floating(16, rock: 3).Hidden();
        var right = _pages.AddBoard(new Vector2(1240, 980)).Hidden();
        right.Rect.Position = new Vector2(270, 0);
        _manager.Pairs.Add((left, right));
        return right;
    }

    private void AddChoice(Node board, int key, Answer[] answers, float y = 0, TextInput? name = null)
    {
        var grid = OnboardingParts.AddGrid(board, "Options", new Vector2(0, y), answers.Length);
        var cards = answers.Select(answer => OnboardingParts.AddCard(grid, answer, new Button())).ToList();
        var page = board.Add(new PageHandler([.. cards.Select(card => card.Control)])
        {
            questionKey = key,
            continueButton = _continue,
            selectionManager = _answers,
            childName = name,
        });
        foreach (var (button, mark) in cards)
        {
            button.Clicked += page.PlaySound;
            // Sets every card's mark, so choosing one answer clears the mark of the one before.
            button.Clicked += () => cards.ForEach(card => card.Mark.Active = card.Mark == mark);
        }
    }

    private void AddChoices(Node board, int key, Answer[] answers)
    {
        var grid = OnboardingParts.AddGrid(board, "Options", default, answers.Length);
        var cards = answers.Select(answer => OnboardingParts.AddCard(grid, answer, new Toggle())).ToList();
        var page = board.Add(new PageToggleHandler([.. cards.Select(card => card.Control)])
        {
            questionKey = key,
            continueButton = _continue,
            selectionManager = _answers,
        });
        foreach (var (toggle, mark) in cards)
        {
            // The mark follows the toggle's own state, so several cards can be marked at once.
            toggle.Show = isOn => mark.Active = isOn;
            toggle.Changed += _ => page.PlaySound();
        }
    }
}
