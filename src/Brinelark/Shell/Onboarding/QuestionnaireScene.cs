/*
 * Builds the short questionnaire and hands its parts to one OnBoardingHandler, which does all the
 * paging. The handler finds options, marks and button faces by node name, so the names given here
 * and in OnboardingParts must match those it looks up. Pages join its list in the order of the
 * calls below, which must also be the order of its voice lines.
 */
namespace Brinelark.Shell.Onboarding;

internal static class QuestionnaireScene
{
    private static readonly Vector2 BoardSize = new(1400, 960);

    public static Scene Scene { get; } = GameScene.OnBoardingScene.Is("Questionnaire", Build);

    private static void Build(Node root)
    {
        var canvas = OnboardingParts.AddStage(root, Backdrop.Lagoon);
        var pages = canvas.AddSheet("Pages");
        var footer = canvas.AddBox("Footer", new Vector2(0, -345));
        footer.AddImage(Art.Clownfish, new Vector2(-480, 10), new Vector2(170)).Node.Floating(10, rock: 5);
        var next = footer.AddBox("Next", default, new Vector2(420, 125)).Add(new Button());
        // The handler shows one of these two faces at a time, depending on whether the question
        // has an answer.
        AddNextFace(next.Node, "Active", Hue.Green);
        AddNextFace(next.Node, "InActive", Hue.Slate);

        var analysing = canvas.AddBoard(BoardSize).Hidden();
        analysing.AddCaption("Analyzing your answers", Skins.Reading(68), new Vector2(0, 260), new Vector2(1100, 170));
        analysing.AddSpinner(new Vector2(0, -70), 480);
        analysing.AddImage(Art.Octopus, new Vector2(0, -70), new Vector2(230));
        var farewell = canvas.AddBoard(BoardSize).Hidden();
        OnboardingParts.AddFarewell(farewell);

        var handler = canvas.Add(new OnBoardingHandler
        {
            nextAndAnimationObject = footer,
            nextBtn = next,
            AnalysingView = analysing,
            Farewell = farewell
        });
        // Wired after the handler exists, since the handler itself needs the button when it is
        // created.
        next.Clicked += handler.NextPage;

        var opening = AddPage("Answer a few questions to help us create the best experience for you!");
        opening.AddImage(Art.Turtle, new Vector2(0, -10), new Vector2(430)).Node.Floating(12, rock: 4);
        // The opening page has its own button for the same step, because the handler hides the
        // footer until the first question.
        opening.AddTextButton("Start", Hue.Green, new Vector2(0, -345), new Vector2(420, 125), handler.NextPage);
        AddQuestion("What is the age of your child?", OnboardingParts.Ages, handler.SelectOption);
        AddQuestion("Does your kid love marine life?", OnboardingParts.LovesTheSea, handler.SelectOption);
        AddQuestion("Which games do you want your child to play?", OnboardingParts.Games, handler.SelectMultipleOptions);

        // Adds a page to the handler's list and returns its panel, the node under which the
        // handler looks for the options.
        Node AddPage(string title)
        {
            var page = pages.AddSheet("Page");
            handler.pageList.Add(page);
            var panel = page.AddBoard(BoardSize);
            panel.Name = "Panel";
            panel.AddCaption(title, Skins.Reading(52), new Vector2(0, 345), new Vector2(1240, 140));
            return panel;
        }

        // The grid may hold nothing but answer cards, because the handler treats each child as an
        // option and looks for its mark.
        void AddQuestion(string title, Answer[] answers, Action<Node> choose)
        {
            var grid = OnboardingParts.AddGrid(AddPage(title), "Answer_Options", new Vector2(0, 5), answers.Length);
            foreach (var answer in answers)
            {
                // The mark is not needed here, as the handler finds it by name.
                var (card, _) =
                    OnboardingParts.AddCard(grid, answer, new Button(() => PluginManager.Instance.PlaySound(Sfx.Tap)));
                // Passes the whole card, whose name and mark the handler uses, to the single or
                // multiple choice method.
                card.Clicked += () => choose(card.Node);
            }
        }
    }

    private static void AddNextFace(Node button, string name, Hue hue) =>
        button.AddSheet(name).Add(new Image(Skins.Pill(hue)))
            .Node.AddCaption("Next", Skins.Bold(52, hue), new Vector2(0, 5), new Vector2(340, 90));
}
