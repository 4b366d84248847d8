// The world and the game's single instances are static, as the game expects; tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
[assembly: Plorv.Tests.FailOnLoggedProblems]
