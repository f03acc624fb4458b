namespace Harness.Faults;

/// <summary>
/// Lets the monkey loose on a fresh profile (odd seeds, every other one with the tutorial) or an advanced one (even seeds),
/// until the first fault.
/// </summary>
public sealed record MonkeyTrial(int Seed, int Actions) : ITrial
{
    private const int ActionsBetweenWaysOut = 250;

    public Verdict Run() => Run(ShippedContent.Source);

    public Verdict Run(ContentSource content)
    {
        var rng = new Rng(Seed);
        var setup = new TestSetup { Seed = Seed, Content = content, WithTutorial = Seed % 4 == 1 };
        return Verdict.Of(
            () => Seed % 2 == 1 ? TestGame.Start(setup) : Veteran.InMenu(setup, stagesWon: rng.Range(1, 21), rng),
            (game, verdict) => Maltreat(game, rng, verdict));
    }

    public override string ToString() => $"./playtest.sh monkey --seed {Seed}";

    private void Maltreat(TestGame game, Rng rng, Verdict verdict)
    {
        var monkey = new Monkey(game, rng, verdict.Reached);
        while (verdict.Actions < Actions && verdict.Faults.Count == 0)
        {
            monkey.Act();
            if (++verdict.Actions % ActionsBetweenWaysOut == 0 || verdict.Actions == Actions)
                new WayOut(game, rng).GoHome();

            verdict.NoteErrors(game);
            verdict.NoteDebts();
        }
    }
}
