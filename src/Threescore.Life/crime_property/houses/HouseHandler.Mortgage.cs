namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseHandler
{
    /// <summary>The loan on a house; all zero for a house that never had one.</summary>
    public sealed record Mortgage
    {
        public int deposit { get; init; }

        /// <summary>Years left.</summary>
        public int repaymentTerm { get; init; }

        /// <summary>In percent.</summary>
        public int interestRate { get; init; }

        public int monthlyAmount { get; init; }

        /// <summary>The deposit and the repayments so far.</summary>
        public int totalPaid { get; init; }

        public int mortgageLeft { get; init; }

        public int bankWarnings { get; init; }

        public static Mortgage For(House house, int deposit, int repaymentTerm, int interestRate) => new Mortgage
        {
            deposit = deposit,
            repaymentTerm = repaymentTerm,
            interestRate = interestRate,
            totalPaid = deposit,
            mortgageLeft = house.value - deposit,
        }.Rescheduled();

        /// <summary>The same loan with what is owed spread evenly over the months that are left.</summary>
        public Mortgage Rescheduled() => this with { monthlyAmount = repaymentTerm == 0 ? 0 : mortgageLeft / repaymentTerm / 12 };
    }
}
