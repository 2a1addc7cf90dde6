namespace Ashvane.Game;

/// <summary>A panel closed.</summary>
public delegate void Delegate_Void();

/// <summary>A yes or no answer.</summary>
public delegate void Delegate_Bool(bool Parameter_Bool);

/// <summary>A numbered answer.</summary>
public delegate void Delegate_Int(int Parameter_Int);

/// <summary>An exit choice: a value of the panel's own enumeration.</summary>
public delegate void Delegate_Object(object Parameter_Object);

/// <summary>The answer of the not-enough-goods notice: the currency to go and get, or <see cref="GOODS_KIND.EXIT"/>.</summary>
public delegate void Delegate_Goods_Kind(GOODS_KIND Goods_Kind);
