namespace NQ.Database;

/// <summary>The root of every row record. A record declares one field per column, in column order.</summary>
public abstract class BaseDTO;

/// <summary>A row of a master table.</summary>
public abstract class MasterVO : BaseDTO;

/// <summary>A row of a player table.</summary>
public abstract class PlayerBaseDTO : BaseDTO;
